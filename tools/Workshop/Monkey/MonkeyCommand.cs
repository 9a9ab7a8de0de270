/*
 * Runs the monkey over a range of seeds in parallel and prints what the runs found. The action
 * reads the options, refuses bad ones before anything starts, then plays each seed with MonkeyRun,
 * which hands back one report. While the seeds run, progress and a line for each finished seed
 * share the output under a lock. Once they have all ended, the reports are pooled into the screens
 * reached, the controls that changed nothing and the faults, and the faults alone decide the exit
 * code.
 */
using System.CommandLine;

namespace Tumblewick.Workshop;

/// <summary><c>workshop monkey</c>: seeded random input over the whole app, headless, several seeds at once.</summary>
internal sealed class MonkeyCommand : IWorkshopCommand
{
    /// <summary>A control is listed as changing nothing only after this many presses.</summary>
    private const int SilentPresses = 3;

    private readonly Option<int> seed = new("--seed") { Description = "The first seed; the k-th run has seed S + k.", HelpName = "S", DefaultValueFactory = _ => 1 };
    private readonly Option<int> seeds = new("--seeds") { Description = "How many seeds to run.", HelpName = "K", DefaultValueFactory = _ => 1 };
    /// <summary>
    /// A run compares its frames with this only between moves, so it can end some frames over.
    /// </summary>
    private readonly Option<long> frames = new("--frames") { Description = "Frames for each seed, over all its launches.", HelpName = "N", DefaultValueFactory = _ => 20_000 };
    private readonly Option<int> jobs = new("--jobs") { Description = "Seeds run at once.", HelpName = "J", DefaultValueFactory = _ => Environment.ProcessorCount };
    private readonly Option<string> profile = new("--profile")
    {
        Description = $"Start every seed on this profile ({string.Join(", ", MonkeyProfile.All.Select(one => one.Name))}); by default the seeds take turns.",
        HelpName = "NAME",
    };

    private readonly Option<bool> failing = new("--failing-services") { Description = "Let the stand-in services fail at random, each launch anew." };
    private readonly Option<string> culture = new("--culture")
    {
        Description = "Run under this culture, such as de-DE or tr-TR; by default the machine's.",
        HelpName = "NAME",
    };

    /// <summary>
    /// The option fields serve as keys too: Run looks values up by the same instances that are
    /// added to the command here.
    /// </summary>
    public Command Describe()
    {
        var command = new Command("monkey", "Random presses, swaps, drags, back keys, resizes and clock jumps over the whole app, headless.")
        {
            seed, seeds, frames, jobs, profile, failing, culture,
        };
        command.SetAction(line => Run(line, line.InvocationConfiguration.Output));
        return command;
    }

    private int Run(ParseResult line, TextWriter output)
    {
        var (first, count, length, parallel) = (line.GetValue(seed), line.GetValue(seeds), line.GetValue(frames), line.GetValue(jobs));
        // MaxDegreeOfParallelism throws on 0 and takes -1 as no limit, so --jobs has to be checked
        // here.
        if (count < 1 || length < 1 || parallel < 1)
        {
            throw new HostException("--seeds, --frames and --jobs take 1 or more.");
        }

        var chosen = line.GetValue(profile) is { } name ? MonkeyProfile.Named(name) : null;
        var breaking = line.GetValue(failing);
        var locale = line.GetValue(culture) is { } cultureName ? CultureOf(cultureName) : null;

        var reports = new MonkeyReport[count];
        var (total, ran, shown) = (count * length, 0L, 0L);
        // Called from the threads of several seeds at once, with the frames run since that seed's
        // last call. With 4 seeds of 20,000 frames the total is 80,000; when 30,000 have run, the
        // tenth is 300,000 / 80,000 = 3, printed as 30%.
        void Progress(long frames)
        {
            var now = Interlocked.Add(ref ran, frames);
            var tenth = Math.Min(10, now * 10 / total);
            lock (output)
            {
                // The tenth is worked out before the lock is taken, so a thread may come in late
                // with a lower one; this keeps the percentages rising.
                if (tenth > shown)
                {
                    shown = tenth;
                    output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Ran {tenth * 10}% of {total:N0} frames..."));
                }
            }
        }

        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = parallel }, index =>
        {
            // Each seed's world runs on the thread that plays it, so the culture is that thread's for as long as the seed lasts.
            var (before, beforeUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (locale ?? before, locale ?? beforeUi);
            MonkeyReport report;
            try
            {
                // Seeds count up from the first: --seed 5 --seeds 4 plays 5, 6, 7 and 8. With
                // three profiles and none chosen, the fourth run starts again on the first
                // profile.
                report = MonkeyRun.Play(first + index, chosen ?? MonkeyProfile.All[index % MonkeyProfile.All.Count], length, breaking, Progress);
            }
            finally
            {
                (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (before, beforeUi);
            }

            // Each run writes only its own slot, so this needs no lock, and the summaries below
            // come in seed order whichever seed ends first.
            reports[index] = report;
            lock (output)
            {
                output.WriteLine(
                    $"Seed {report.Seed} ({report.Profile}): {report.Frames} frames, {report.Launches} launches, {report.Reached.Count} screens " +
                    $"in {report.Seconds:0.0} s{(report.Fault is null ? "" : ", FAULT")}");
            }
        });

        output.WriteLine("Screens reached (seeds that reached each, times it came up):");
        foreach (var screen in reports.SelectMany(report => report.Reached.Keys).Distinct().Order(StringComparer.Ordinal))
        {
            var reaching = reports.Where(report => report.Reached.ContainsKey(screen)).ToList();
            output.WriteLine($"  {screen}: {reaching.Count} of {count}, {reaching.Sum(report => report.Reached[screen])} times");
        }

        // Presses are added up over the seeds before the test, so 2 in one seed and 1 in another
        // are enough to list a control, while a single change in any seed keeps it off.
        var silent = reports.SelectMany(report => report.Answers)
            .GroupBy(answer => answer.Key, answer => answer.Value, StringComparer.Ordinal)
            .Select(group => (Path: group.Key, Presses: group.Sum(answer => answer.Presses), Changes: group.Sum(answer => answer.Changes)))
            .Where(control => control.Presses >= SilentPresses && control.Changes == 0)
            .OrderBy(control => control.Path, StringComparer.Ordinal)
            .ToList();
        if (silent.Count > 0)
        {
            output.WriteLine("Controls after which nothing on the screen changed (a sound alone can be enough):");
            foreach (var (path, presses, _) in silent)
            {
                output.WriteLine($"  {path}: {presses} presses");
            }
        }

        foreach (var report in reports.Where(report => report.Fault is not null))
        {
            output.WriteLine($"Fault on seed {report.Seed} ({report.Profile}) after {report.Frames} frames: {report.Fault}");
            output.WriteLine($"  last moves: {string.Join("; ", report.LastMoves)}");
            var switches = (breaking ? " --failing-services" : "") + (line.GetValue(culture) is { } named ? $" --culture {named}" : "");
            // The profile is named even when the seeds took turns, because a seed run alone has
            // index 0 and would get the first profile.
            output.WriteLine($"  repeat with: ./workshop monkey --seed {report.Seed} --profile {report.Profile} --frames {length}{switches}");
        }

        // Silent controls are only listed and leave the exit code at success.
        return reports.Any(report => report.Fault is not null) ? CommandLine.Fault : CommandLine.Success;
    }

    /// <exception cref="HostException">The name is no culture that this machine knows.</exception>
    private static CultureInfo CultureOf(string name)
    {
        try
        {
            // Without predefinedOnly, a well-formed but unknown name can yield a made-up culture
            // instead of an exception.
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            throw new HostException($"'{name}' is no culture that this machine knows.");
        }
    }
}
