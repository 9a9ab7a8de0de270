namespace Tumblewick.Engine;

/// <summary>Frame time of the current world, in seconds. Every frame is one fixed step, whatever the display does.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    public const float Step = 1f / StepsPerSecond;

    public static int Frame => World.Current.Timeline.Frame;

    /// <summary>The length of this frame, scaled: 0 while the game is paused.</summary>
    public static float Delta => World.Current.Timeline.Delta;

    public static float UnscaledDelta => Step;

    public static float Now => (float)ExactNow;

    public static float UnscaledNow => (float)ExactUnscaledNow;

    /// <summary><see cref="Now"/> for measuring short spans, which a float can't do after hours of play.</summary>
    public static double ExactNow => World.Current.Timeline.Now;

    public static double ExactUnscaledNow => World.Current.Timeline.UnscaledNow;

    /// <summary>How fast scaled time runs from the next frame on.</summary>
    public static float Scale
    {
        get => World.Current.Timeline.Scale;
        set => World.Current.Timeline.Scale = MathF.Max(0, value);
    }
}
