/*
 * Runs a batch of automatic attempts and reports on them. Describe binds the options to Run, which
 * resolves the subject, pairs each stage with each seed and hands the list to AttemptBatch. The
 * results are then summed up per stage, the stalled and failed ones are listed with a command that
 * repeats them, and the summaries go to a JSON file on request.
 */
using System.CommandLine;
using System.Text.Json;

namespace Tumblewick.Workshop;

/// <summary><c>workshop autoplay</c>: the automatic player on the real game, headless, every attempt in a world of its own.</summary>
internal sealed class AutoplayCommand : IWorkshopCommand
{
    private readonly Option<string> stages = new("--stages") { Description = "The stages to play: A-B, or one number.", HelpName = "A-B" };
    private readonly Option<FileInfo> file = new("--file") { Description = "A stage source or stage XML, played with its own values.", HelpName = "STAGE" };
    private readonly Option<int> runs = new("--runs") { Description = "Attempts at each stage.", HelpName = "N", DefaultValueFactory = _ => 1 };
    private readonly Option<int> seed = new("--seed") { Description = "The first attempt's seed; attempt k has seed S + k.", HelpName = "S", DefaultValueFactory = _ => 1 };
    private readonly Option<int> jobs = new("--jobs") { Description = "Attempts played at once.", HelpName = "J", DefaultValueFactory = _ => Environment.ProcessorCount };
    private readonly Option<FileInfo> json = new("--json") { Description = "Also write one summary per stage to this file.", HelpName = "FILE" };

    public Command Describe()
    {
        var command = new Command("autoplay", "Lets the automatic player play stages headless, and reports wins, stalls and errors.")
        {
            stages, file, runs, seed, jobs, json,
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

        var subject = StageSubject.From(line.GetValue(stages), line.GetValue(file));
        // With stages 3-4, two runs and seed 5 this lists (3, 5), (3, 6), (4, 5), (4, 6): every
        // stage is played with the same seeds.
        var attempts = subject.Stages.SelectMany(stage => Enumerable.Range(0, count).Select(run => (subject, stage, first + run))).ToList();
        var results = AttemptBatch.Play(attempts, parallel, output);

        // Results stand in the order of the attempts, whichever finished first, so the groups come
        // out in stage order.
        var summaries = results.GroupBy(result => result.Stage).Select(group => StageSummary.Of(group.Key, [.. group])).ToList();
        foreach (var summary in summaries)
        {
            // The seconds are summed over the attempts, so with several jobs they can exceed the
            // time that really passed. The scores are five figures from lowest to highest, not one
            // per win.
            output.WriteLine(
                $"Stage {summary.Stage}: {summary.Wins} of {summary.Runs} won, {summary.Stalls} stalled, {summary.Errors} failed, " +
                $"{summary.Frames} frames in {summary.Seconds:0.0} s" +
                (summary.Scores.Length > 0 ? $", won with scores {string.Join(" / ", summary.Scores)}" : ""));
        }

        foreach (var fault in results.Where(result => result.End is AttemptEnd.Stalled or AttemptEnd.Failed))
        {
            output.WriteLine($"{fault.End} on stage {fault.Stage}: {fault.Fault}");
            // Run 0 takes the first seed itself, so a single run with this seed is the same
            // attempt.
            output.WriteLine($"  repeat with: ./workshop autoplay {subject.Repeat(fault.Stage)} --runs 1 --seed {fault.Seed}");
        }

        if (line.GetValue(json) is { } path)
        {
            File.WriteAllText(path.FullName, JsonSerializer.Serialize(summaries, new JsonSerializerOptions { WriteIndented = true }));
        }

        // A lost attempt is a valid result and leaves the exit code at 0.
        return results.Any(result => result.End is AttemptEnd.Stalled or AttemptEnd.Failed) ? 1 : 0;
    }
}
