namespace Tumblewick.Workshop;

/// <summary>One line of the bench's table: what was measured, the target, the figure and whether it meets the target.</summary>
/// <param name="Pass">Null for a figure that is only noted, with no target of its own.</param>
internal sealed record BenchFigure(string Figure, string Target, string Measured, bool? Pass)
{
    public static BenchFigure Note(string figure, string measured) => new(figure, "", measured, null);

    public static BenchFigure AtMost(string figure, double measured, double limit, string unit, string format = "0.0") =>
        new(figure, $"≤ {limit.ToString(format, CultureInfo.InvariantCulture)} {unit}",
            $"{measured.ToString(format, CultureInfo.InvariantCulture)} {unit}", measured <= limit);

    public static BenchFigure AtLeast(string figure, double measured, double limit, string unit, string format = "0.0") =>
        new(figure, $"≥ {limit.ToString(format, CultureInfo.InvariantCulture)} {unit}",
            $"{measured.ToString(format, CultureInfo.InvariantCulture)} {unit}", measured >= limit);
}
