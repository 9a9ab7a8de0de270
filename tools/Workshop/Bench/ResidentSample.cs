namespace Tumblewick.Workshop;

/// <summary>
/// The resident size after some stages in one world, in megabytes: as the game holds it after a full collection, which keeps
/// memory that the collector has freed but not yet handed back; and what the game keeps, once the collector has handed back all
/// that it can. The first moves with the collector's timing from one reading to the next; the second shows growth.
/// </summary>
internal sealed record ResidentSample(int Stages, double Held, double Kept)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Stages} {Held:0.00} {Kept:0.00}");

    /// <exception cref="FormatException">The line is not one that <see cref="ToString"/> wrote.</exception>
    public static ResidentSample Parse(string line) => line.Split(' ') is [var stages, var held, var kept]
        ? new(int.Parse(stages, CultureInfo.InvariantCulture), double.Parse(held, CultureInfo.InvariantCulture), double.Parse(kept, CultureInfo.InvariantCulture))
        : throw new FormatException($"\"{line}\" is no resident sample.");
}
