namespace Tumblewick.Content;

/// <summary>The colour-changing chip and the compass.</summary>
internal static class TurningTemplates
{
    /// <summary>The badge of the next colour sits at the lower right.</summary>
    private const float NextBadge = 42;

    /// <summary>The needle's reach from the compass's middle, in pixels, for the part that points.</summary>
    private const float NeedleOffset = 0;

    /// <summary>A quick spin and swell as the chip takes its other colour.</summary>
    private static readonly Clip Change = Clip.Once(0.3f).Scale(1, (0.4f, 0.8f, Ease.In), (0.75f, 1.12f, Ease.Out), 1).Turn(0, (1, -360, Ease.Out));

    /// <summary>Loops: the arrows round the fruit turn slowly.</summary>
    private static readonly Clip Idle = Clip.Loop(1.6f).Scale(1, 1.04f, 1);

    [Template(ContentUtill.Folder + "ChangeChip")]
    private static void ChangeChip(SceneObject t)
    {
        t.ColoredPicture("Icon", "chips/change_{color}");
        var next = t.Picture("Next", "chips/change_next_blue", order: 2, x: NextBadge, y: -NextBadge);
        t.Add(new ChangeChip { nextView = next, destroyingEffect = ChipLook.Effect("ChangeChipDestroyEffect") });
        t.ChipMotion("InGame/change_break").Clips(("Awake", Change), ("Idle", Idle)).Sounds(("Change", "InGame/color_change"));
    }

    [Template(ContentUtill.Folder + "ChangeChipDestroyEffect")]
    private static void ChangeBreak(SceneObject t) => t.BreaksInColour();

    [Template(ContentUtill.Folder + "CompassChip")]
    private static void Compass(SceneObject t)
    {
        t.Picture("Icon", "chips/compass");
        var axis = t.Child("Axis");
        axis.Picture("Needle", "chips/compass_needle", order: 1, x: NeedleOffset);
        t.Add(new CompassChip { Axis = axis, destroyingEffect = ChipLook.Effect("CompassDestroyEffect") });
        t.ChipMotion("InGame/compass_break").Clips(("Idle", Clip.Loop(2).Scale(1, 1.03f, 1))).Sounds(("Turn", "InGame/compass_turn"));
    }

    [Template(ContentUtill.Folder + "CompassDestroyEffect")]
    private static void CompassBreak(SceneObject t) => t.Breaks("brass", Bursts.Sparks);
}
