/*
 * Turns the design folder into stage files by drawing, measuring and replaying candidates. Run
 * picks the plan's entries in the asked range, and Drafts draws several variations of each and
 * drops those that break a rule or repeat a layout. StagePlayer plays them all with spare moves,
 * and the candidate whose fitted win rate lies closest to the band's aim goes into the kept
 * dictionary with its move limit. A second measure, of at most two rounds, plays the kept stages
 * at that limit, and Keep writes the file or says why not. Stalled or failed attempts are counted
 * along the way and decide the exit code.
 */
using System.CommandLine;
using Tumblewick.Board;

namespace Tumblewick.Workshop;

/// <summary>
/// <c>workshop compose</c>: writes campaign stages from the design folder's shapes, recipes and plan. Each stage's candidates are
/// held to the stage rules and played with moves to spare; the one closest to the stage's band is kept, its moves set from the
/// moves its wins took, and then played again at that limit for its stars.
/// </summary>
internal sealed class ComposeCommand : IWorkshopCommand
{
    private readonly Option<string> stages = new("--stages") { Description = "The stages to compose: A-B, or one number.", HelpName = "A-B", Required = true };
    private readonly Option<int> candidates = new("--candidates") { Description = "Variations of each stage to measure.", HelpName = "K", DefaultValueFactory = _ => 3 };
    private readonly Option<int> runs = new("--runs") { Description = "Attempts at each candidate, and at the stage kept.", HelpName = "N", DefaultValueFactory = _ => 12 };
    private readonly Option<int> seed = new("--seed") { Description = "Picks the variations: the same seed composes the same stages.", HelpName = "S", DefaultValueFactory = _ => 1 };
    private readonly Option<int> jobs = new("--jobs") { Description = "Attempts played at once.", HelpName = "J", DefaultValueFactory = _ => Environment.ProcessorCount };

    public Command Describe()
    {
        var command = new Command("compose", "Composes campaign stages from the design folder's shapes, recipes and plan, measured by the automatic player.")
        {
            stages, candidates, runs, seed, jobs,
        };
        command.SetAction(line => Run(line, line.InvocationConfiguration.Output));
        return command;
    }

    private int Run(ParseResult line, TextWriter output)
    {
        var (count, attempts, first, parallel) = (line.GetValue(candidates), line.GetValue(runs), line.GetValue(seed), line.GetValue(jobs));
        // Two attempts are the least that can give two wins; with one, a stage could never meet
        // the replay's test for enough wins.
        if (count < 1 || attempts < 2 || parallel < 1)
        {
            throw new HostException("--candidates and --jobs take 1 or more, --runs 2 or more.");
        }

        var range = StageRange.Parse(line.GetValue(stages)!);
        var design = DesignFolder.Read(DesignFolder.Path);
        if (range.First < design.Plan.First || range.Last > design.Plan.Last)
        {
            throw new HostException($"The plan composes stages {design.Plan.First} to {design.Plan.Last}; {range.First}-{range.Last} lies outside.");
        }

        // The plan is chosen for all its stages and filtered afterwards, so a stage's shape and
        // recipe don't depend on which range was asked for.
        var plan = design.Plan.Choose(design.Shapes, design.Recipes, (shape, recipe) => StageComposer.Fault(shape, recipe, design.Plan.First, 0) is null).Where(entry => range.Stages.Contains(entry.Stage)).ToList();
        var drafts = Drafts(design.Plan, plan, count, first, output);
        var play = new StagePlayer(attempts, parallel, output);
        // The stars (1, 2, 3) only fill the format here, since real ones need scores at the final
        // limit. Results are looked up by stage and by the draft's index in its list, so the
        // drafts must keep their order until they are read.
        var measured = play.All(drafts.SelectMany(stage => stage.Value.Select(draft => (stage.Key, Text: StageComposer.Write(draft, MoveLimit.Spare, (1, 2, 3)), UntilGoal: true))));
        var faults = 0;
        var kept = new Dictionary<int, (StageComposer.Draft Draft, int Moves)>();
        foreach (var (stage, options) in drafts)
        {
            var band = StageBand.Of(stage);
            // Fit reads the win rate at each limit from the moves that wins took: if 7 of 12
            // attempts reached the goal within 22 moves, the rate at 22 is 7 / 12, about 0.58.
            var fits = options.Select((draft, i) => (Draft: draft, Fit: MoveLimit.Fit(measured[(stage, i)], band), Faults: measured[(stage, i)].Where(Faulty).ToList()))
                .ToList();
            foreach (var (draft, _, faulty) in fits.Where(option => option.Faults.Count > 0))
            {
                // Counted once for each faulty candidate, even when another candidate of the stage
                // is kept.
                faults++;
                output.WriteLine($"Stage {stage}, {draft.Shape.Name} with {draft.Recipe.Name} variation {draft.Variation}: {faulty[0].End} with seed {faulty[0].Seed}: {faulty[0].Fault}");
            }

            // With no candidate left, FirstOrDefault gives a tuple whose Draft is null, which the
            // pattern turns into the else branch. The sort is stable, so a tie goes to the earlier
            // variation.
            if (fits.Where(option => option.Faults.Count == 0).OrderBy(option => Math.Abs(option.Fit.Rate - band.Aim)).FirstOrDefault() is { Draft: not null } best)
            {
                kept[stage] = (best.Draft, best.Fit.Moves);
            }
            else
            {
                var why = options.Count == 0 ? "passed the stage rules with a layout of its own" : "played without a stall or failure";
                output.WriteLine($"Stage {stage}: no candidate {why}; nothing written.");
            }
        }

        // At the limit that the measure chose, each stage is played again in full, for its real win rate and its stars' scores. A
        // stage that wins less than twice gets three moves more, once.
        for (var round = 0; round < 2 && kept.Count > 0; round++)
        {
            var results = play.All(kept.Select(stage => (stage.Key, StageComposer.Write(stage.Value.Draft, stage.Value.Moves, (1, 2, 3)), false)));
            // Goes over a copy, because the body replaces and removes entries of kept.
            foreach (var (stage, (draft, moves)) in kept.ToList())
            {
                var played = results[(stage, 0)];
                var wins = played.Where(result => result.End == AttemptEnd.Won).Select(result => result.Score).ToList();
                // Only the first round may raise the limit, say from 22 to 25, and never past
                // MostMoves. A stage already at that cap, or one with a faulty attempt, goes
                // straight to Keep with what it has.
                if (wins.Count < 2 && round == 0 && moves < StageBand.MostMoves && !played.Exists(Faulty))
                {
                    kept[stage] = (draft, Math.Min(StageBand.MostMoves, moves + 3));
                    continue;
                }

                // Only raised stages stay in kept, so the second round replays just those, and is
                // skipped if there are none.
                kept.Remove(stage);
                faults += played.Exists(Faulty) ? 1 : 0;
                Keep(stage, draft, moves, played, output);
            }
        }

        // Only stalled or failed attempts make the exit code 1; a stage left unwritten for want of
        // candidates or wins does not by itself.
        return faults > 0 ? 1 : 0;
    }

    private static bool Faulty(AttemptResult attempt) => attempt.End is AttemptEnd.Stalled or AttemptEnd.Failed;

    /// <summary>Each stage's candidates that obey the stage rules and share no layout with another stage.</summary>
    private static Dictionary<int, List<StageComposer.Draft>> Drafts(StagePlan design, List<StagePlan.Entry> plan, int count, int seed, TextWriter output)
    {
        var folder = Path.Combine(Repository.Root, "assets", "stages");
        // The plan's own stages are held apart by its rule that no shape meets a recipe twice; their files may be from an older plan.
        var (first, last) = (design.First, design.Last);
        var taken = Directory.GetFiles(folder, "*.stage").Where(file => StageParser.NumberOf(Path.GetFileName(file)) is { } n && (n < first || n > last))
            .Select(file => Layout(File.ReadAllText(file))).ToHashSet();
        var drafts = new Dictionary<int, List<StageComposer.Draft>>();
        foreach (var entry in plan)
        {
            drafts[entry.Stage] = [];
            for (var k = 0; k < count; k++)
            {
                // Seed 1 and stage 25 give variations 102528, 102529 and 102530 for k from 0 to 2.
                // Stages lie 101 apart, so neighbours share no variation while the count is at
                // most 101.
                var variation = (seed * 100_003) + (entry.Stage * 101) + k;
                try
                {
                    var draft = StageComposer.Draw(entry.Shape, entry.Recipe, variation);
                    // The draft is written out and parsed again, so the rules judge the same text
                    // format that Keep stores.
                    var source = StageParser.Parse(StageComposer.Write(draft, MoveLimit.Spare, (1, 2, 3)), entry.Stage);
                    var faults = StageRules.Faults(source).Select(fault => fault.Message).ToList();
                    // This test must come before the one on taken: the stage's own earlier draft
                    // is already in that set, and a repeat would be reported as another stage's
                    // layout. Here it is passed over silently.
                    if (faults.Count == 0 && drafts[entry.Stage].Exists(other => other.Layout == draft.Layout))
                    {
                        continue;
                    }

                    // Add runs only for a draft without faults, so a rejected one claims no
                    // layout. An accepted one claims its layout at once, whether or not it is kept
                    // later, and so bars it from the stages that follow.
                    if (faults.Count > 0 || !taken.Add(draft.Layout))
                    {
                        output.WriteLine($"Stage {entry.Stage}, {entry.Shape.Name} with {entry.Recipe.Name}: {(faults.Count > 0 ? faults[0] : "a layout that another stage has")}");
                        continue;
                    }

                    drafts[entry.Stage].Add(draft);
                }
                catch (Exception fault) when (fault is FormatException or StageSourceException)
                {
                    // A variation that can't be drawn or parsed costs only itself; the loop goes
                    // on to the next k.
                    output.WriteLine($"Stage {entry.Stage}, {entry.Shape.Name} with {entry.Recipe.Name}: {fault.Message}");
                }
            }
        }

        return drafts;
    }

    /// <summary>A source's pictures, from its board on, which no two stages may share.</summary>
    private static string Layout(string text) =>
        string.Join('\n', text.Split('\n').Select(line => line.Split("//")[0].TrimEnd()).SkipWhile(line => line != "board").TakeWhile(line => line != "tutorial").Where(line => line != ""));

    private static void Keep(int stage, StageComposer.Draft draft, int moves, List<AttemptResult> played, TextWriter output)
    {
        var wins = played.Where(result => result.End == AttemptEnd.Won).Select(result => result.Score).ToList();
        // One win is enough to write the stage, but a single stalled or failed attempt prevents
        // it, however many were won.
        if (wins.Count == 0 || played.Find(Faulty) is { } fault)
        {
            var why = wins.Count == 0 ? "no win" : $"{played.Find(Faulty)!.End} with seed {played.Find(Faulty)!.Seed}";
            output.WriteLine($"Stage {stage}, {draft.Shape.Name} with {draft.Recipe.Name}: {why} at {moves} moves; nothing written.");
            return;
        }

        var band = StageBand.Of(stage);
        var path = Path.Combine(Repository.Root, "assets", "stages", $"{stage:000}.stage");
        // Stars come from this replay's winning scores: 1000, 2000, 3000 and 4000 give 600, 2000
        // and 3000. An existing file of that number is overwritten.
        File.WriteAllText(path, StageComposer.Write(draft, moves, MoveLimit.Stars(wins)));
        var rate = wins.Count / (double)played.Count;
        // A rate outside the band is only remarked on; the file has been written by then.
        output.WriteLine($"Stage {stage}: {draft.Shape.Name} with {draft.Recipe.Name}, {moves} moves, won {wins.Count} of {played.Count} " +
            $"({rate * 100:0} %, aim {band}){(band.Holds(rate) ? "" : ", outside its band")}");
    }
}
