namespace Tumblewick.Engine;

/// <summary>One play of a rig's animation. Without a name it is the empty animation, which shows the resting pose.</summary>
public readonly record struct RigPlay(string? Name, bool Loops)
{
    internal Clip? Clip { get; init; }

    /// <summary>Seconds of one pass at the rig's speed.</summary>
    internal float Seconds { get; init; }

    internal double Start { get; init; }

    internal double PassesAt(double now) => Seconds > 0 ? (now - Start + ClipState.Tolerance) / Seconds : 1;

    /// <summary>When the pass that runs at <paramref name="now"/> ends; at once when it is over already.</summary>
    internal double EndAfter(double now) => Math.Max(now, Start + Seconds * (Loops ? Math.Floor(PassesAt(now)) + 1 : 1));

    internal void Sample(string path, double now, float weight, ref PoseSample sample) =>
        Clip?.Sample(path, Clip.Progress(PassesAt(now) * Clip.Length, Loops), weight, ref sample);
}
