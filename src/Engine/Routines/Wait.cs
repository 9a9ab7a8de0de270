namespace Tumblewick.Engine;

/// <summary>
/// What a routine yields to wait for more than the next frame. Derive from it for a condition of your own. A condition that
/// holds when it is yielded costs no frame. The waits made here keep no state, so a loop can make one once and yield it again.
/// </summary>
public abstract class Wait
{
    /// <summary>Resumes after everything else in this frame; when yielded there, at the end of the next.</summary>
    public static Wait EndOfFrame { get; } = new Timed(RoutinePhase.EndOfFrame, 0, scaled: false);

    /// <summary>Resumes at the start of the next frame in which time runs.</summary>
    public static Wait FixedStep { get; } = new Timed(RoutinePhase.FixedStep, 0, scaled: false);

    /// <summary>Tested when the wait is yielded, and then once a frame.</summary>
    public abstract bool IsOver { get; }

    /// <summary>Ends on the first later frame at or after that much scaled time.</summary>
    public static Wait Seconds(float seconds) => new Timed(RoutinePhase.Frame, seconds, scaled: true);

    /// <summary>As <see cref="Seconds"/>, but it also passes while the game is paused.</summary>
    public static Wait UnscaledSeconds(float seconds) => new Timed(RoutinePhase.Frame, seconds, scaled: false);

    public static Wait Until(Func<bool> condition) => new Conditional(condition, true);

    public static Wait While(Func<bool> condition) => new Conditional(condition, false);

    /// <summary>A wait that the routine itself keeps the time of.</summary>
    internal sealed class Timed(RoutinePhase phase, float seconds, bool scaled) : Wait
    {
        public RoutinePhase Phase => phase;

        public float Duration => seconds;

        public bool IsScaled => scaled;

        public override bool IsOver => true;
    }

    private sealed class Conditional(Func<bool> condition, bool endsOn) : Wait
    {
        public override bool IsOver => condition() == endsOn;
    }
}
