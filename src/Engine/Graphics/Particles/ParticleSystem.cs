namespace Tumblewick.Engine;

/// <summary>
/// Plays some <see cref="Emitter"/>s together, drawn in their order. No particle is stored or stepped: each picture works them out
/// from the seed and the time, so a system that is not drawn costs nothing.
/// </summary>
public sealed partial class ParticleSystem(params Emitter[] emitters) : Renderer
{
    private double? start;
    private double stop;
    private int playSeed;
    private PathHistory? path;

    /// <summary>The share of the burst particles drawn, fixed when the play is first drawn; null until then.</summary>
    private float? share;
    private Routine? tracking;

    public bool PlayOnEnable { get; set; } = true;

    public bool IgnoreTimeScale { get; init; }

    /// <summary>Makes the next play repeatable; without it each play looks different.</summary>
    public int? Seed { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Chooses among each emitter's <see cref="Emitter.Rows"/>. Copies take it over from their template.</summary>
    public int Row { get; set; }

    /// <summary>The seconds until the last particle is born.</summary>
    public float Duration { get; } = Longest(emitters, static emitter => emitter.Delay + emitter.Duration);

    /// <summary>The particles that its emitters set off together at the start.</summary>
    public int BurstSize { get; } = emitters.Sum(static emitter => emitter.Loops ? 0 : emitter.Burst);

    /// <summary>The longest life of a particle.</summary>
    public float StartLifetime { get; } = Longest(emitters, static emitter => emitter.Lifetime.Max);

    /// <summary>True until the last particle has died.</summary>
    public bool IsPlaying => start is not null && Now < stop + StartLifetime;

    /// <summary>Seconds since it began to play.</summary>
    public float Elapsed => (float)(Now - start ?? 0);

    private double Now => IgnoreTimeScale ? Time.ExactUnscaledNow : Time.ExactNow;

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        if (IsDestroyed)
        {
            return;
        }

        start = Now;
        stop = Array.Exists(emitters, static emitter => emitter.Loops) ? double.PositiveInfinity : Now + Duration;
        playSeed = Seed ?? Rng.Cosmetic.Integer;
        share = null;
        ParticleCrowd.Current.Started(BurstSize);
        path?.Clear();
        if (IsRunning && tracking is not { IsRunning: true } && Array.Exists(emitters, static emitter => emitter.WorldSpace))
        {
            tracking = StartRoutine(Track(path ??= new PathHistory()));
        }
    }

    /// <summary>No more particles are born; the living ones live on.</summary>
    public void Stop() => stop = Math.Min(stop, Now);

    /// <summary>Stops, and takes all particles away at once.</summary>
    public void Clear() => start = null;

    protected internal override void CopyTemplateValues(Component template) => Row = ((ParticleSystem)template).Row;

    protected override void OnEnable()
    {
        if (PlayOnEnable || start is not null)
        {
            Play();
        }
    }

    protected override void OnDisable() => Clear();

    private static float Longest(Emitter[] emitters, Func<Emitter, float> seconds) => emitters.Length == 0 ? 0 : emitters.Max(seconds);

    private IEnumerator Track(PathHistory history)
    {
        while (IsPlaying)
        {
            yield return Wait.EndOfFrame;
            history.Record(Now, Owner.Position);
        }
    }
}
