namespace Tumblewick.Content;

public sealed partial class Teleport
{
    public const string Transfer = "Transfer";

    /// <summary>The entry lies at the foot of its cell and the exit at the head of the target cell, over the chips.</summary>
    private const float Edge = 62;

    /// <summary>Over the chips but under the effects; not on the chips' layer, which the board cuts to its cells.</summary>
    private const int OverChips = -20;

    /// <summary>The exit's ring flares as a chip comes through.</summary>
    private static readonly Clip Flare = Clip.Once(0.3f).On("Ring").Scale(1, (0.35f, 1.25f, Ease.Out), 1).Alpha(1, (0.35f, 0.7f), 1);

    /// <summary>The entry's light glows and fades, so that an idle teleport reads as working.</summary>
    private static readonly Clip Glowing = Clip.Loop(1.8f).Alpha(0.75f, 1, 0.75f);

    [Template(ContentUtill.Folder + "Teleport")]
    private static void Build(SceneObject t)
    {
        var teleport = t.Add(new Teleport());
        teleport.enter = t.Picture("Enter", "tiles/teleport_in", y: -Edge).Sorted(SortingLayers.Effects, OverChips).Playing(Glowing).Owner;
        teleport.exit = t.Child("Exit");
        teleport.exit.Picture("Ring", "tiles/teleport_out", y: Edge).Sorted(SortingLayers.Effects, OverChips);
        teleport.exit.Add(new ClipPlayer()).Add(Transfer, Flare);
        t.Sounds((Transfer, "InGame/teleport"));
    }
}
