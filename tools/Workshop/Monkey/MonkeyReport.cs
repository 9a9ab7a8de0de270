namespace Tumblewick.Workshop;

/// <summary>What one seed of the monkey did, how the controls that it pressed answered, and the first fault that it found, if any.</summary>
internal sealed record MonkeyReport(
    int Seed,
    string Profile,
    long Frames,
    int Launches,
    double Seconds,
    IReadOnlyDictionary<string, int> Reached,
    IReadOnlyDictionary<string, (int Presses, int Changes)> Answers,
    string? Fault,
    IReadOnlyList<string> LastMoves);
