namespace Tumblewick.Workshop;

/// <summary>Plays many stage sources at once, each a number of times, and shows how far it has got.</summary>
internal sealed class StagePlayer(int runs, int jobs, TextWriter output)
{
    /// <summary>
    /// The attempts at each source, by its stage and its place among that stage's sources. <c>UntilGoal</c> stops an attempt as
    /// a win when the goals are met.
    /// </summary>
    public Dictionary<(int Stage, int Index), List<AttemptResult>> All(IEnumerable<(int Stage, string Text, bool UntilGoal)> sources)
    {
        var subjects = sources.GroupBy(source => source.Stage)
            .SelectMany(stage => stage.Select((source, index) => (Key: (stage.Key, index), Subject: StageSubject.Of(source.Text, stage.Key), source.UntilGoal)))
            .ToList();
        var attempts = subjects.SelectMany(subject => Enumerable.Range(1, runs).Select(seed => (subject, seed))).ToList();
        var results = new AttemptResult[attempts.Count];
        var done = 0;
        Parallel.For(0, attempts.Count, new ParallelOptions { MaxDegreeOfParallelism = jobs }, index =>
        {
            var (subject, seed) = attempts[index];
            results[index] = StageAttempt.Play(subject.Subject, subject.Key.Key, seed, subject.UntilGoal ? MoveLimit.Spare : null);
            var finished = Interlocked.Increment(ref done);
            if (finished % Math.Max(1, attempts.Count / 10) == 0 || finished == attempts.Count)
            {
                lock (output)
                {
                    output.WriteLine($"Played {finished} of {attempts.Count} attempts...");
                }
            }
        });

        return attempts.Select((attempt, index) => (attempt.subject.Key, Result: results[index]))
            .GroupBy(pair => pair.Key, pair => pair.Result).ToDictionary(group => group.Key, group => group.ToList());
    }
}
