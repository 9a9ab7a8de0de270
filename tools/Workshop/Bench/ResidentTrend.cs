namespace Tumblewick.Workshop;

/// <summary>Whether resident size grows with the stages played, read from samples taken at a fixed step of stages.</summary>
internal static class ResidentTrend
{
    /// <summary>Growth below this, in megabytes per hundred stages, is noise of the collector and the allocator: flat.</summary>
    public const double Flat = 5;

    /// <summary>
    /// The least-squares slope of the second half of the samples, in megabytes per hundred stages. The first half is left out,
    /// as it holds the warm-up: caches that fill once, code compiled on first use.
    /// </summary>
    public static double PerHundredStages(IReadOnlyList<double> samples, int stagesPerSample) =>
        Slope([.. samples.Skip(samples.Count / 2)], stagesPerSample);

    /// <summary>The least-squares slope of all the samples, in megabytes per hundred stages; 0 for fewer than two.</summary>
    public static double Slope(IReadOnlyList<double> samples, int stagesPerSample)
    {
        if (samples.Count < 2)
        {
            return 0;
        }

        var meanX = (samples.Count - 1) / 2.0;
        var meanY = samples.Average();
        var (covariance, variance) = (0.0, 0.0);
        for (var i = 0; i < samples.Count; i++)
        {
            covariance += (i - meanX) * (samples[i] - meanY);
            variance += (i - meanX) * (i - meanX);
        }

        return covariance / variance * 100 / stagesPerSample;
    }
}
