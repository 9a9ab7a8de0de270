using System.CommandLine;
using System.Diagnostics;

namespace Tumblewick.Workshop;

/// <summary>
/// <c>workshop tune</c>: sets the moves and stars of stage sources from the automatic player. Each stage is first played with
/// moves to spare, up to its goals, which gives its win rate at every limit; the limit for its band is then played with the end
/// bonus, and the stars come from those wins' scores. Its seeds lie far from those of autoplay, which checks the result afresh.
/// </summary>
internal sealed class TuneCommand : IWorkshopCommand
{
    /// <summary>The first seed of tuning; autoplay's first is 1.</summary>
    public const int FirstSeed = 1_000_000;

    /// <summary>
    /// The moves of the measuring pass: more than any stage could want, so that the game never nears its end of moves. An attempt
    /// that spends more than the most moves that tuning may choose is stopped there as a loss, at every limit that matters.
    /// </summary>
    public const int SpareMoves = 99;

    private readonly Option<string> stages = new("--stages") { Description = "The stages to tune: A-B, or one number.", HelpName = "A-B", Required = true };
    private readonly Option<int> runs = new("--runs") { Description = "Attempts at each stage, in each pass.", HelpName = "N", DefaultValueFactory = _ => 60 };
    private readonly Option<int> seed = new("--seed") { Description = "The first attempt's seed; attempt k has seed S + k.", HelpName = "S", DefaultValueFactory = _ => FirstSeed };
    private readonly Option<int> jobs = new("--jobs") { Description = "Attempts played at once.", HelpName = "J", DefaultValueFactory = _ => Environment.ProcessorCount };
    private readonly Option<bool> dryRun = new("--dry-run") { Description = "Print the table, and change no source." };
    private readonly Option<bool> centre = new("--centre") { Description = "Aim every stage at its band's middle, also one whose moves already win inside the band." };
    private readonly Option<DirectoryInfo> folder = new("--dir") { Description = "The folder of the stage sources NNN.stage (the campaign's by default).", HelpName = "DIR" };

    public Command Describe()
    {
        var command = new Command("tune", "Sets the moves and stars of stage sources from automatic play, for each stage's band of win rates.")
        {
            stages, runs, seed, jobs, dryRun, centre, folder,
        };
        command.SetAction(line => Run(line, line.InvocationConfiguration.Output));
        return command;
    }

    private int Run(ParseResult line, TextWriter output)
    {
        var (count, first, parallel) = (line.GetValue(runs), line.GetValue(seed), line.GetValue(jobs));
        if (count < 1 || parallel < 1)
        {
            throw new HostException("--runs and --jobs take 1 or more.");
        }

        var path = line.GetValue(folder)?.FullName ?? Path.Combine(Repository.Root, "assets", "stages");
        var chosen = StageRange.Parse(line.GetRequiredValue(stages)).Stages.Select(number => TunedStage.Read(path, number)).ToList();
        var seeds = Enumerable.Range(first, count).ToList();
        var clock = Stopwatch.StartNew();

        output.WriteLine($"Measuring {chosen.Count} stages with {SpareMoves} moves...");
        var spare = Play(chosen, seeds, stage => stage.With(SpareMoves), parallel, output, measure: WinCurve.MostMoves);
        foreach (var stage in chosen)
        {
            stage.Measured = spare[stage];
            stage.Curve = new WinCurve(count, stage.Measured.Where(attempt => attempt.End == AttemptEnd.Won).Select(attempt => attempt.MovesUsed));
            stage.Limit = stage.Curve.Choose(stage.Band, line.GetValue(centre) ? null : stage.Source.Moves);
        }

        var limited = chosen.Where(stage => stage.Limit is not null).ToList();
        output.WriteLine($"Playing {limited.Count} stages at their limits...");
        var played = Play(limited, seeds, stage => stage.With(stage.Limit!.Value), parallel, output, measure: null);
        foreach (var stage in limited)
        {
            stage.Played = played[stage];
            stage.Stars = StarScores.From(stage.Played.Where(attempt => attempt.End == AttemptEnd.Won).Select(attempt => attempt.Score));
            if (!line.GetValue(dryRun) && !stage.Faulty)
            {
                File.WriteAllText(stage.File.FullName, SourceEdit.Rewrite(stage.Text, stage.Limit!.Value, stage.Stars));
            }
        }

        TuneTable.Write(chosen, output);
        var faults = spare.Values.Concat(played.Values).SelectMany(attempts => attempts)
            .Where(attempt => attempt.End is AttemptEnd.Stalled or AttemptEnd.Failed).ToList();
        foreach (var fault in faults)
        {
            output.WriteLine($"{fault.End} on stage {fault.Stage}, seed {fault.Seed}: {fault.Fault}");
        }

        var total = spare.Values.Concat(played.Values).Sum(attempts => attempts.Length);
        output.WriteLine($"{total} attempts took {clock.Elapsed.TotalSeconds:0} s on {parallel} jobs.");
        return faults is [] && limited.Count == chosen.Count ? CommandLine.Success : CommandLine.Fault;
    }

    private static Dictionary<TunedStage, AttemptResult[]> Play(
        List<TunedStage> chosen, List<int> seeds, Func<TunedStage, StageSubject> subject, int jobs, TextWriter output, int? measure)
    {
        var attempts = chosen.SelectMany(stage => seeds.Select(seed => (Stage: stage, Seed: seed))).ToList();
        var subjects = chosen.ToDictionary(stage => stage, subject);
        var results = AttemptBatch.Play([.. attempts.Select(attempt => (subjects[attempt.Stage], attempt.Stage.Number, attempt.Seed))], jobs, output, measure);
        return chosen.ToDictionary(stage => stage, stage => results.Where(result => result.Stage == stage.Number).ToArray());
    }
}
