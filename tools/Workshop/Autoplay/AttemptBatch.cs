namespace Tumblewick.Workshop;

/// <summary>
/// Many attempts played at once, each in a world of its own, with a line of progress every twentieth of the way. See
/// <see cref="StageAttempt.Play(StageSubject, int, int, int?)"/> for <c>measure</c>.
/// </summary>
internal static class AttemptBatch
{
    public static AttemptResult[] Play(
        IReadOnlyList<(StageSubject Subject, int Stage, int Seed)> attempts, int jobs, TextWriter output, int? measure = null)
    {
        var results = new AttemptResult[attempts.Count];
        var done = 0;
        Parallel.For(0, attempts.Count, new ParallelOptions { MaxDegreeOfParallelism = jobs }, index =>
        {
            var (subject, stage, seed) = attempts[index];
            results[index] = StageAttempt.Play(subject, stage, seed, measure);
            var finished = Interlocked.Increment(ref done);
            if (finished % Math.Max(1, attempts.Count / 20) == 0 || finished == attempts.Count)
            {
                lock (output)
                {
                    output.WriteLine($"Played {finished} of {attempts.Count} attempts...");
                }
            }
        });

        return results;
    }
}
