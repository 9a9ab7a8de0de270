namespace Tumblewick.Content;

/// <summary>Stock clips, sized for a cell of 140 pixels. Retime one with <c>Lasting</c>, or aim it at a child with <c>For</c>.</summary>
public static class Motion
{
    /// <summary>From a chip's middle to the floor that it stands on.</summary>
    private const float Foot = 60;

    /// <summary>Grows from nothing and overshoots a little.</summary>
    public static Clip PopIn { get; } = Clip.Once(0.25f).Scale(0, (0.6f, 1.15f, Ease.Out), 1);

    /// <summary>A special chip's birth: swells far past its size with a twist.</summary>
    public static Clip Born { get; } = Clip.Once(0.35f).Scale(0.3f, (0.35f, 1.45f, Ease.Out), (0.7f, 0.92f), 1).Turn(-25, (0.4f, 8), 0);

    /// <summary>Slams down from above, like a stamp.</summary>
    public static Clip Stamp { get; } = Clip.Once(0.35f).Scale(2.6f, (0.5f, 0.88f, Ease.In), (0.75f, 1.08f), 1).Alpha(0, (0.3f, 1));

    /// <summary>Swells for an instant and is gone.</summary>
    public static Clip PopOut { get; } = Clip.Once(0.18f).Scale(1, (0.35f, 1.22f, Ease.Out), (1, 0, Ease.In)).Alpha((0.7f, 1), (1, 0));

    /// <summary>Spirals away to nothing, as down a drain.</summary>
    public static Clip Sink { get; } = Clip.Once(0.35f).Scale(1, (1, 0, Ease.In)).Turn(0, (1, -160, Ease.In)).Alpha((0.7f, 1), (1, 0));

    public static Clip FadeIn { get; } = Clip.Once(0.2f).Alpha(0, 1);

    public static Clip FadeOut { get; } = Clip.Once(0.2f).Alpha(1, 0);

    /// <summary>Squashes against the floor and springs back.</summary>
    public static Clip Land { get; } = Clip.Once(0.28f)
        .Squash(1, (0.22f, 0.82f, Ease.Out), (0.58f, 1.07f), (0.82f, 0.98f), 1)
        .Y(0, (0.22f, -0.18f * Foot, Ease.Out), (0.58f, 0.07f * Foot + 3), (0.82f, -0.02f * Foot), 0);

    /// <summary>Loops: a special chip at rest.</summary>
    public static Clip Breathe { get; } = Clip.Loop(1.6f).Scale(1, 1.07f, 1);

    /// <summary>Loops: floats up and down.</summary>
    public static Clip Bob { get; } = Clip.Loop(2.2f).Y(-4, 5, -4).Turn(0, 2.5f, 0, -2.5f, 0);

    /// <summary>Loops: a glow that waxes and wanes.</summary>
    public static Clip Pulse { get; } = Clip.Loop(1.2f).Alpha(0.45f, 1, 0.45f).Scale(0.94f, 1.08f, 0.94f);

    /// <summary>Loops: one slow clockwise turn, for rays and fans.</summary>
    public static Clip Rotate { get; } = Clip.Loop(8).Spin(-1);

    /// <summary>Loops: the hint. Puffs up, wiggles and takes a rest.</summary>
    public static Clip Hint { get; } = Clip.Loop(1.1f)
        .Scale(1, (0.15f, 1.16f, Ease.Out), (0.5f, 1.16f), (0.68f, 1))
        .Turn((0.08f, 0), (0.2f, 10), (0.32f, -10), (0.44f, 7), (0.56f, -4), (0.66f, 0));

    /// <summary>A hit that something survives.</summary>
    public static Clip Shake { get; } = Clip.Once(0.28f).X(0, -9, 8, -6, 4, -2, 0).Turn(0, 4, -3, 2, 0).Scale(1, (0.15f, 1.1f, Ease.Out), 1);

    /// <summary>Sinks under the finger and stays so.</summary>
    public static Clip Press { get; } = Clip.Once(0.08f).Scale(1, (1, 0.88f, Ease.Out));

    public static Clip Unpress { get; } = Clip.Once(0.2f).Scale(0.88f, (0.5f, 1.06f, Ease.Out), 1);

    /// <summary>A counter that has just changed.</summary>
    public static Clip Bump { get; } = Clip.Once(0.25f).Scale(1, (0.3f, 1.3f, Ease.Out), (0.7f, 0.95f), 1);

    /// <summary>Lights up at once and dies away: for a glow that is otherwise unseen.</summary>
    public static Clip Flash { get; } = Clip.Once(0.3f).Alpha(0, (0.15f, 1, Ease.Out), 0).Scale(0.8f, (1, 1.25f, Ease.Out));

    /// <summary>Races outwards and fades: for rings and shock waves.</summary>
    public static Clip Blast { get; } = Clip.Once(0.4f).Scale(0.2f, (1, 1.6f, Ease.Snap)).Alpha((0.3f, 1), (1, 0));

    /// <summary>A score: pops up, drifts upwards and fades.</summary>
    public static Clip FloatUp { get; } = Clip.Once(0.8f)
        .Scale(0.2f, (0.18f, 1.25f, Ease.Out), (0.32f, 1))
        .Y(0, (1, 70, Ease.Out))
        .Alpha((0.7f, 1), (1, 0));
}
