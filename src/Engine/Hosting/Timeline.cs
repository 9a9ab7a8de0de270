/*
 * Advance runs once at the start of a world step and applies the Scale set before it.
 */
namespace Tumblewick.Engine;

/// <summary>Counts a world's frames and seconds.</summary>
internal sealed class Timeline
{
    private const double ExactStep = 1.0 / Time.StepsPerSecond;

    public int Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; } = Time.Step;

    public double Now { get; private set; }

    /// <summary>
    /// Multiplying keeps rounding errors from adding up: frame 90 gives 1.5 s.
    /// </summary>
    public double UnscaledNow => Frame * ExactStep;

    public void Advance()
    {
        Frame++;
        Delta = Time.Step * Scale;
        Now += ExactStep * Scale;
    }
}
