namespace Tumblewick.Content;

/// <summary>An effect of particles, rigs and clips that is complete once the longest of them has played.</summary>
public class ParticleEffect : IEffect, ISounded
{
    private const string SoundName = "Destroying";

    public ParticleSystem? ps { get; private set; }

    public Rig? skeleton { get; protected set; }

    public ClipPlayer? anim { get; private set; }

    /// <summary>Scaled time at which the effect is complete.</summary>
    public float deathTime { get; private set; }

    public virtual IEnumerable<string> GetSoundNames() => [SoundName];

    public override bool IsComplete() => Time.Now >= deathTime;

    public override void Launch()
    {
        if (sound.IsAlive())
        {
            sound.Play(SoundName);
        }

        // One seed for all, so that the systems of one effect agree with each other.
        var seed = Rng.Cosmetic.Integer;
        var longest = 0f;
        foreach (var particles in Owner.GetAllInChildren<ParticleSystem>())
        {
            ps = particles;
            if (!particles.IsPlaying)
            {
                particles.Seed = seed;
                particles.Play();
            }

            longest = Math.Max(longest, particles.Duration + particles.StartLifetime);
        }

        foreach (var rig in Owner.GetAllInChildren<Rig>())
        {
            skeleton = rig;
            longest = Math.Max(longest, rig.Owner.IsActive ? rig.DurationOf(rig.AnimationName) : 0);
        }

        foreach (var clips in Owner.GetAllInChildren<ClipPlayer>())
        {
            anim = clips;
            longest = Math.Max(longest, clips.Play() ? clips.LengthOf(clips.DefaultClip) : 0);
        }

        deathTime = Time.Now + longest;
    }
}
