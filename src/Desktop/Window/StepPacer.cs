namespace Tumblewick.Desktop;

/// <summary>Turns the time that passes on the wall into whole steps of 1/60 s.</summary>
internal sealed class StepPacer
{
    /// <summary>Beyond this the game slows down instead of skipping ahead, so that one slow frame cannot feed the next.</summary>
    public const int MostStepsPerFrame = 4;

    private const double Step = 1.0 / Time.StepsPerSecond;

    private double owed;

    /// <summary>How long the host may sleep before the next step is due.</summary>
    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, Step - owed));

    /// <summary>The number of steps to take now, given the time since the last call.</summary>
    public int Advance(TimeSpan elapsed)
    {
        owed += elapsed.TotalSeconds;
        var steps = (int)Math.Min(owed / Step, MostStepsPerFrame);
        owed = steps == MostStepsPerFrame ? 0 : owed - (steps * Step);
        return steps;
    }
}
