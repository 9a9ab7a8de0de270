/*
 * Builds the command tree for looking at and measuring sound, and keeps only the parsing, the
 * loops and the printed rows here. Describe gathers four builders, and each one creates its
 * options, captures them in its action and later reads the parsed line through those same objects.
 * The clip and seam actions walk the packaged clips and write pictures into a folder. The record
 * and measure actions each get one recording and end in Report, which prints, may draw, and picks
 * the exit code. SoundPicture does the drawing throughout.
 */
using System.CommandLine;

namespace Tumblewick.Workshop;

/// <summary>
/// <c>workshop sound</c>: the baked clips drawn and measured one by one, the music loops played twice to show their seams, the
/// game's mixed output recorded through the heavy moments, and any recording measured.
/// </summary>
internal sealed class SoundCommand : IWorkshopCommand
{
    public Command Describe() => new("sound", "Draws and measures the clips, the loops' seams and the mixed output of play.")
    {
        Clips(), Seams(), Record(), Measure(),
    };

    private static Command Clips()
    {
        var folder = FolderOption();
        var only = new Option<string>("--only")
        {
            Description = "Only the clips whose names begin so, such as InGame/block_match.",
            HelpName = "PREFIX",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("clips", "Writes a waveform and spectrogram of every clip, and lists their levels.") { folder, only };
        command.SetAction(line =>
        {
            var output = line.InvocationConfiguration.Output;
            var prefix = line.GetRequiredValue(only);
            // The match is ordinal, so case counts: "ingame/" does not find "InGame/block_match".
            var clips = AudioClip.Packaged.Where(clip => clip.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
            // This stops before the folder is created, so a mistyped prefix leaves nothing on
            // disk.
            if (clips.Count == 0)
            {
                throw new HostException("No clip's name begins so.");
            }

            // CreateDirectory accepts a folder that exists already, so the command can be run
            // again into the same place.
            var directory = Directory.CreateDirectory(line.GetRequiredValue(folder).FullName);
            output.WriteLine("clip | s | peak | RMS | loudest 0.4 s | first, last sample (dB)");
            foreach (var clip in clips)
            {
                var recording = Recording.Of(clip);
                var levels = Levels.Of(recording);
                SoundPicture.Save(recording, clip.Name, Path.Combine(directory.FullName, FileName(clip.Name)));
                // The invariant culture keeps a point as the decimal sign whatever the machine's
                // language, so that rows compare between machines.
                output.WriteLine(string.Create(
                    CultureInfo.InvariantCulture,
                    $"{clip.Name} | {recording.Seconds:0.00} | {levels.Peak:0.0} | {levels.Rms:0.0} | {levels.Loudest:0.0} | " +
                    $"{levels.Start:0}, {levels.End:0}"));
            }

            return CommandLine.Success;
        });
        return command;
    }

    private static Command Seams()
    {
        var folder = FolderOption();
        var command = new Command("seams", "Plays each loop twice end to end, and draws the whole and the join close up.") { folder };
        command.SetAction(line =>
        {
            var directory = Directory.CreateDirectory(line.GetRequiredValue(folder).FullName);
            // Two channels are the only test for a loop here: a stereo clip is taken as one, and a
            // mono clip is passed over.
            foreach (var clip in AudioClip.Packaged.Where(clip => clip.Channels == 2))
            {
                var twice = Recording.Of(clip).Repeated(2);
                // In the doubled recording the second pass begins one clip length in, so the
                // length in seconds is also the time of the join.
                var seam = clip.Length;
                // The step is measured on a single pass, not on the doubled recording that is
                // drawn.
                var jump = Levels.SeamJump(Recording.Of(clip));
                var title = string.Create(CultureInfo.InvariantCulture, $"{clip.Name} twice: its seam steps {jump:0.00} × the largest");
                var whole = Path.Combine(directory.FullName, FileName(clip.Name));
                // The suffix gives the close-up its own file; without it, both pictures of a clip
                // would have the same path.
                var close = Path.Combine(directory.FullName, FileName($"{clip.Name}-seam"));
                SoundPicture.Save(twice, title, whole, seam);
                // The cut has its own clock, starting at zero, so the join is marked at 0.25 and
                // not at the clip's length. For a clip of 10 s it spans 9.75 to 10.25 s, and the
                // mark falls in the middle of the half second.
                SoundPicture.Save(twice.Between(seam - 0.25, seam + 0.25), title, close, 0.25);
                var row = string.Create(CultureInfo.InvariantCulture, $"{clip.Name} | {clip.Length:0.00} s | seam step {jump:0.00} ×");
                line.InvocationConfiguration.Output.WriteLine(row);
            }

            return CommandLine.Success;
        });
        return command;
    }

    private static Command Record()
    {
        var moment = new Option<string>("--moment") { Description = "What to play.", Required = true };
        // The parser turns other names away, so the action hands RecordedMoments.Record only a
        // name from its own list.
        moment.AcceptOnlyFromAmong([.. RecordedMoments.Names]);
        var wave = new Option<FileInfo>("--out") { Description = "The WAV file to write.", HelpName = "FILE", Required = true };
        var picture = PictureOption();
        var command = new Command("record", "Plays a moment in the window and records the game's mixed output. Needs a display.")
        {
            moment, wave, picture,
        };
        command.SetAction(line =>
        {
            var name = line.GetRequiredValue(moment);
            var (recording, limiter) = RecordedMoments.Record(name);
            // The WAV is written before anything is measured or drawn, so a picture that cannot be
            // saved does not cost the recording.
            RecordedMoments.Write(recording, line.GetRequiredValue(wave));
            // The verdict is held back rather than returned at once, so that the limiter's line is
            // printed after a clipped recording too.
            var verdict = Report(recording, name, line.GetValue(picture), line.InvocationConfiguration.Output);
            line.InvocationConfiguration.Output.WriteLine(limiter);
            return verdict;
        });
        return command;
    }

    private static Command Measure()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "A sixteen-bit WAV, or the raw stereo floats of SDL's disk output." };
        var picture = PictureOption();
        // Without a default of its own, an absent option reads as 0, the recording's start.
        var from = new Option<double>("--from") { Description = "Measure from this second on.", HelpName = "SECONDS" };
        // The default of infinity stands for the recording's end, so Recording.Between has to go
        // on accepting it as a bound.
        var to = new Option<double>("--to")
        {
            Description = "Measure up to this second.",
            HelpName = "SECONDS",
            DefaultValueFactory = _ => double.PositiveInfinity,
        };
        var command = new Command("measure", "Measures a recording: peak, RMS, its loudest moment and clipped samples.")
        {
            file, picture, from, to,
        };
        command.SetAction(line =>
        {
            var recording = Recording.Read(line.GetRequiredValue(file)).Between(line.GetValue(from), line.GetValue(to));
            // A start beyond the end, such as 30 in a recording of 20 s, leaves no frames.
            // SoundPicture divides by the length in seconds, so an empty cut must not reach it.
            if (recording.Frames == 0)
            {
                throw new HostException("The recording has no frames between those seconds.");
            }

            return Report(recording, recording.Name, line.GetValue(picture), line.InvocationConfiguration.Output);
        });
        return command;
    }

    /// <summary>Prints the levels, and answers a fault when a sample clipped.</summary>
    private static int Report(Recording recording, string title, FileInfo? picture, TextWriter output)
    {
        var levels = Levels.Of(recording);
        output.WriteLine($"{title}: {SoundPicture.Describe(recording, levels)}");
        // The picture is drawn before the verdict, so a recording that clipped can still be looked
        // at.
        if (picture is not null)
        {
            SoundPicture.Save(recording, title, picture.FullName);
        }

        // A single clipped sample is enough for the fault, which lets a script judge a recording
        // by the exit code alone.
        return levels.Clipped == 0 ? CommandLine.Success : CommandLine.Fault;
    }

    /// <summary>
    /// Each call makes a new option, and a command must read its value through the very object that
    /// was added to it.
    /// </summary>
    private static Option<DirectoryInfo> FolderOption() =>
        new("--out") { Description = "The folder for the PNG files.", HelpName = "FOLDER", Required = true };

    /// <summary>
    /// Not required, so it reads as null when absent, and Report then draws nothing.
    /// </summary>
    private static Option<FileInfo> PictureOption() =>
        new("--picture") { Description = "Also draw the recording into this PNG.", HelpName = "FILE" };

    /// <summary>
    /// Clip names hold slashes, which would otherwise point into subfolders: InGame/block_match
    /// becomes InGame-block_match.png.
    /// </summary>
    private static string FileName(string clip) => clip.Replace('/', '-') + ".png";
}
