namespace Tumblewick.Workshop;

/// <summary>The times of a run of frames, in milliseconds, and the figures read from them.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> times = [];

    public int Count => times.Count;

    public IReadOnlyList<double> All => times;

    public double Total => times.Sum();

    public double Mean => times.Count == 0 ? 0 : times.Average();

    public double Worst => times.Count == 0 ? 0 : times.Max();

    public void Add(double milliseconds) => times.Add(milliseconds);

    public void AddRange(FrameTimes other) => times.AddRange(other.times);

    /// <summary>
    /// The time that the given share of frames keeps within, by the nearest rank: of 100 frames the 99th percentile is the 99th
    /// fastest, so one frame in a hundred may be slower.
    /// </summary>
    public double Percentile(double share)
    {
        if (times.Count == 0)
        {
            return 0;
        }

        var sorted = times.Order().ToList();
        var rank = (int)Math.Ceiling(share * sorted.Count);
        return sorted[Math.Clamp(rank, 1, sorted.Count) - 1];
    }
}
