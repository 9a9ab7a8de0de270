/*
 * Builds the scene object of one board cell: the Slot, its hit area, a tinted glow and a guide
 * arrow, both starting out of sight. The clips find these children by path, so a child renamed in
 * Build must be renamed in them too.
 */
namespace Tumblewick.Board;

public partial class Slot
{
    /// <summary>The guide's arrow slides this far along its direction, in pixels.</summary>
    private const float GuideTravel = 40;

    private static readonly Clip Lit = Clip.Once(0.25f).On("Highlight").Active(0, true).Alpha(0, (1, 1, Ease.Out));
    /// <summary>
    /// The glow is switched off only at the end, fraction 1 of 0.25 s, so that the fade is seen.
    /// </summary>
    private static readonly Clip Unlit = Clip.Once(0.25f).On("Highlight").Alpha(1, 0).Active(1, false);

    /// <summary>
    /// The arrow slides from -40 to 40 and is brightest, at half alpha, 0.3 of the way through:
    /// 0.18 s of 0.6 s.
    /// </summary>
    private static readonly Clip Guide = Clip.Once(0.6f)
        .On("Guide").Active(0, true)
        .On("Guide/Arrow").Alpha(0, (0.3f, 0.5f), 0).X(-GuideTravel, (1, GuideTravel, Ease.Out))
        .On("Guide").Active(1, false);

    private static readonly Clip ManyGuides = Clip.Once(0.6f)
        .On("Guide").Active(0, true)
        .On("Guide/Arrow").Alpha(0, (0.3f, 0.5f), 0).Scale(0.7f, (0.4f, 1.1f, Ease.Out), 0.9f)
        .On("Guide").Active(1, false);

    [Template(ContentUtill.Folder + "Slot")]
    private static void Build(SceneObject t)
    {
        var slot = t.Add(new Slot());
        t.Add(new HitArea());
        var glow = t.Picture("Highlight", "board/cell_glow").Sorted(SortingLayers.Default, 5).Hidden();
        glow.Color = Color.White.WithAlpha(0.55f);
        // Slot.Highlight recolours the glow through this component.
        slot.highlight = glow.Owner.Add(new SetSpriteColor());
        // A hint that passes over the pieces, not a cover: small and half seen.
        var guide = t.Child("Guide");
        guide.LocalScale = new Vector2(0.7f);
        guide.SetActive(false);
        guide.Picture("Arrow", "board/guide_arrow").Sorted(SortingLayers.Effects);
        slot.GravirationGuideSprite = guide;
        t.Clips(("Highlight", Lit), ("Unlight", Unlit), ("GravirationGuide", Guide), ("MutilGravirationGuide", ManyGuides));
    }
}
