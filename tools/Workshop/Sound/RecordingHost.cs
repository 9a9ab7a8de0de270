namespace Tumblewick.Workshop;

/// <summary>
/// A window whose world's mixer is attached as a sound device's would be, and read after every step for just the frames of that
/// step: what it records is what the game puts out, sample for sample, however fast or slow the frames are drawn.
/// </summary>
internal sealed class RecordingHost : WindowedHost
{
    private const int FramesPerStep = Mixer.SampleRate / Time.StepsPerSecond;

    private readonly Mixer mixer;
    private readonly List<float> recorded = [];
    private readonly float[] block = new float[FramesPerStep * 2];
    private readonly List<(double Seconds, string Effect)> effects = [];

    public RecordingHost(GameWindow window, int seed)
        : base(window, seed)
    {
        World.Enter();
        mixer = World.State<Mixer>();
        mixer.Attach();

        // The takes of one effect are named "land", "land.2" and so on.
        mixer.Started += clip => effects.Add((Now, clip.Name.Split('.')[0]));
    }

    /// <summary>The loudest sum of the clips before the limiter, in dB, and the second of the recording when it came.</summary>
    public (double Decibels, double Seconds) Unlimited { get; private set; } = (Levels.Floor, 0);

    /// <summary>The steps in which the sum rose over full scale, so that without the limiter the output would have clipped.</summary>
    public int OverFullScale { get; private set; }

    /// <summary>The second of the recording that the step being made begins at.</summary>
    private double Now => (double)recorded.Count / 2 / Mixer.SampleRate;

    public Recording Recorded(string name) => new(name, 2, [.. recorded]);

    /// <summary>The effects that began within the seconds before a moment of the recording, most often first.</summary>
    public IEnumerable<string> EffectsBefore(double seconds, double within) =>
        from effect in effects
        where effect.Seconds <= seconds && effect.Seconds >= seconds - within
        group effect by effect.Effect into plays
        orderby plays.Count() descending
        select plays.Count() > 1 ? $"{plays.Key} × {plays.Count()}" : plays.Key;

    protected override void Frame()
    {
        base.Frame();
        mixer.Render(block);
        var peak = Levels.Decibels(mixer.TakeUnlimitedPeak());
        OverFullScale += peak > 0 ? 1 : 0;
        if (peak > Unlimited.Decibels)
        {
            Unlimited = (peak, Now);
        }

        recorded.AddRange(block);
    }
}
