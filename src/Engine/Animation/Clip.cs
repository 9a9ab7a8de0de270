namespace Tumblewick.Engine;

/// <summary>
/// A piece of keyframe animation for a <see cref="ClipPlayer"/> or a <see cref="Rig"/>. Immutable: every method answers a new clip,
/// so one clip can be shared by all objects and worlds. Keys lie at shares of the length, from 0 to 1.
/// </summary>
/// <example><code>Clip.Once(0.3f).Scale(0, (0.6f, 1.2f, Ease.Out), 1).On("Glow").Alpha(1, 0)</code></example>
public sealed partial record Clip
{
    private Clip(float length, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Length = length;
        Loops = loops;
    }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; private init; }

    /// <summary>Whether a <see cref="ClipPlayer"/> repeats it. A rig is told at each play.</summary>
    public bool Loops { get; private init; }

    /// <summary>Clips of different layers play together, one on top of the other.</summary>
    public int Layer { get; private init; }

    /// <summary>The paths of the children or rig parts that it moves; the empty path is the object or the rig as a whole.</summary>
    public IEnumerable<string> Targets => Tracks.Select(track => track.Path).Distinct();

    internal Track[] Tracks { get; private init; } = [];

    internal Cue[] Cues { get; private init; } = [];

    private string Path { get; init; } = "";

    public static Clip Once(float seconds) => new(seconds, loops: false);

    public static Clip Loop(float seconds) => new(seconds, loops: true);

    public Clip Lasting(float seconds) => new(seconds, Loops) { Layer = Layer, Tracks = Tracks, Cues = Cues, Path = Path };

    public Clip Looped(bool loops = true) => this with { Loops = loops };

    public Clip OnLayer(int layer) => this with { Layer = layer };

    /// <summary>Aims the tracks that follow at a child or a rig part.</summary>
    public Clip On(string path) => this with { Path = path };

    /// <summary>The same motion played on a child or a rig part instead of the whole.</summary>
    public Clip For(string path) => (this with { Tracks = [], Cues = [] }).On(path).With(this);

    /// <summary>Adds all that another clip does, to the present target and fitted between two shares of this clip's length.</summary>
    public Clip With(Clip other, float from = 0, float to = 1) => this with
    {
        Tracks = [.. Tracks, .. other.Tracks.Select(track => track with { Path = Below(track.Path), Keys = Fit(track.Keys, from, to) })],
        Cues = InOrder(other.Cues.Select(cue => new Cue(float.Lerp(from, to, cue.At), owner => cue.Run(Target(owner, Path))))),
    };

    /// <summary>The share of the clip that is done after some seconds of play.</summary>
    internal float Progress(double seconds, bool loop) => (float)(loop ? seconds / Length % 1 : Math.Min(1, seconds / Length));

    internal void Sample(string path, float progress, float weight, ref PoseSample sample)
    {
        foreach (var track in Tracks)
        {
            if (track.Path == path)
            {
                sample.Blend(track, progress, weight);
            }
        }
    }

    /// <summary>The object that a path names; a path that leads nowhere is a fault of the template.</summary>
    internal static SceneObject Target(SceneObject owner, string path) => path.Length == 0
        ? owner
        : owner.Find(path) ?? throw new InvalidOperationException($"A clip of \"{owner.Name}\" needs the child \"{path}\".");

    private static Keyframes Fit(Keyframes keys, float from, float to) =>
        [.. keys.Select(key => key with { At = float.Lerp(from, to, key.At ?? 0) })];

    private string Below(string path) => Path.Length == 0 || path.Length == 0 ? Path + path : $"{Path}/{path}";

    private Cue[] InOrder(IEnumerable<Cue> added) => [.. Cues.Concat(added).OrderBy(cue => cue.At)];
}
