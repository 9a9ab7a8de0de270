namespace Tumblewick.Content;

/// <summary>The alarm clock: a coloured clock with its moves on its face, which shivers when few are left and rings at 0.</summary>
internal static class ClockTemplates
{
    private const string Break = "AlarmClockBreakEffect";

    private const float DigitsY = -6;

    /// <summary>Two digits fit the face, 70 pixels across.</summary>
    private const float DigitsScale = 0.72f;

    /// <summary>The warning, on a layer of its own so that the ring can play over it.</summary>
    private static readonly Clip Warning = Clip.Once(0.5f)
        .Turn(0, -9, 8, -7, 6, -4, 0).Scale(1, (0.2f, 1.1f, Ease.Out), 1).OnLayer(1);

    /// <summary>The ring: a second of hard shaking, swollen.</summary>
    private static readonly Clip Ring = Clip.Once(1)
        .Turn(0, -14, 14, -14, 14, -14, 14, -14, 14, -10, 10, 0).Scale(1, (0.15f, 1.25f, Ease.Out), (0.8f, 1.2f), 1);

    [Template(ContentUtill.Folder + nameof(AlarmClockChip))]
    private static void Clock(SceneObject t)
    {
        t.ColoredPicture("Icon", "chips/clock_{color}");
        var face = t.Child("Count");
        face.LocalPosition = new Vector2(0, DigitsY) / Sprite.PixelsPerUnit;
        face.LocalScale = new Vector2(DigitsScale);
        var count = face.Add(new CountdownFace
        {
            tens = face.Picture("Tens", "glyphs/digit_0", order: 2),
            units = face.Picture("Units", "glyphs/digit_5", order: 2),
        });
        t.Add(new AlarmClockChip { TxtCount = count, destroyingEffect = ChipLook.Effect(Break) });
        t.ChipMotion("InGame/clock_break")
            .Clips(("Damage", Warning), ("Action", Ring), ("Tick", Motion.Bump.For("Count")))
            .Sounds(("Action", "InGame/clock_alarm"), ("Tick", "InGame/clock_tick"));
    }

    [Template(ContentUtill.Folder + Break)]
    private static void Breaking(SceneObject t) => t.Breaks("brass", Bursts.Sparks);
}
