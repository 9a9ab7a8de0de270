using Tumblewick.Board;

namespace Tumblewick.Workshop;

/// <summary>One stage source on its way through tuning: what was measured of it, and what it is given.</summary>
internal sealed class TunedStage
{
    private TunedStage(FileInfo file, string text, StageSource source) => (File, Text, Source) = (file, text, source);

    public FileInfo File { get; }

    public string Text { get; }

    public StageSource Source { get; }

    public int Number => Source.Number;

    public WinRateBand Band => WinRateBand.For(Number);

    /// <summary>The attempts played with moves to spare, up to the goals.</summary>
    public AttemptResult[] Measured { get; set; } = [];

    public WinCurve? Curve { get; set; }

    /// <summary>The chosen move limit; null when none of 15 to 40 reaches the band.</summary>
    public int? Limit { get; set; }

    /// <summary>The attempts played at the chosen limit, with the end bonus.</summary>
    public AttemptResult[] Played { get; set; } = [];

    public (int First, int Second, int Third)? Stars { get; set; }

    /// <exception cref="HostException">There is no such source, or it can't be read.</exception>
    public static TunedStage Read(string folder, int number)
    {
        var file = new FileInfo(Path.Combine(folder, $"{number:000}.stage"));
        var text = file.Exists ? System.IO.File.ReadAllText(file.FullName) : throw new HostException($"There is no stage source {file.FullName}.");
        return new TunedStage(file, text, StageSubject.Parse(text, file));
    }

    /// <summary>The stage as the player gets it, but with <paramref name="moves"/> moves.</summary>
    public StageSubject With(int moves) => StageSubject.Variant(File, Text, stage => stage.Moves = moves);

    /// <summary>An attempt of either pass stalled or failed: what was measured can't be trusted, and the source is kept.</summary>
    public bool Faulty => Measured.Concat(Played).Any(attempt => attempt.End is AttemptEnd.Stalled or AttemptEnd.Failed);

    /// <summary>The percentage of <see cref="Played"/> that was won.</summary>
    public double PlayedRate => Played is [] ? 0 : 100.0 * Played.Count(attempt => attempt.End == AttemptEnd.Won) / Played.Length;
}
