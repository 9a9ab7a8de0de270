namespace Tumblewick.Content;

public sealed partial class ConveyorBelt
{
    /// <summary>Under the chip, over the board's frame and its water; the arrows lie on the tread.</summary>
    private const int TreadOrder = 3;

    /// <summary>The straight arrows glide a step the way the belt runs, fading in and out, so that a row of belts flows.</summary>
    private static readonly Clip Gliding = Clip.Loop(0.9f).X(-16, 16).Alpha(0, (0.25f, 1), (0.75f, 1), (1, 0));

    /// <summary>The corner's arrows swell as they come round.</summary>
    private static readonly Clip Turning = Clip.Loop(0.9f).Scale(0.9f, (0.5f, 1.08f), 0.9f).Alpha(0.55f, (0.5f, 1), 0.55f);

    [Template(ContentUtill.Folder + ContentKinds.Belt)]
    private static void Build(SceneObject t)
    {
        var body = t.Child("Belt");
        var icon = t.Child("Icon");
        t.Add(new ConveyorBelt
        {
            skeletalView = body,
            tfIcon = icon,
            SprNoraml = Piece(body, icon, "Straight", "straight", Gliding, shown: true),
            SprCorner = Piece(body, icon, "Corner", "corner", Turning, shown: false),
        });
        t.Clips(("Awake", Motion.FadeIn)).Sounds(("Move", "InGame/belt_move"));
    }

    /// <summary>A tread in the belt's body and its arrows in the icon, both called by the piece's name.</summary>
    private static SceneObject Piece(SceneObject body, SceneObject icon, string name, string kind, Clip run, bool shown)
    {
        var tread = body.Picture(name, $"tiles/belt_{kind}").Sorted(SortingLayers.Default, TreadOrder).Owner;
        var arrows = icon.Picture(name, $"tiles/belt_arrow_{kind}").Sorted(SortingLayers.Default, TreadOrder + 1).Owner;
        arrows.Add(new ClipPlayer(run, "Run"));
        tread.SetActive(shown);
        arrows.SetActive(shown);
        return tread;
    }
}
