namespace Tumblewick.Engine;

/// <summary>
/// How many burst particles the world has set off lately. When a blast sets off far more at once than the eye can follow, each
/// system that begins then draws only a share of its particles, so that the frames of a board-wide blast stay as quick as those
/// of an ordinary match while looking as full.
/// </summary>
public sealed class ParticleCrowd
{
    /// <summary>Burst particles in flight, lately set off, that are drawn in full.</summary>
    public const float Budget = 360;

    /// <summary>Seconds in which the count of those lately set off falls by a factor of e: about a burst's life.</summary>
    private const double Fading = 0.4;

    private double load;
    private double since;

    public static ParticleCrowd Current => World.State<ParticleCrowd>();

    /// <summary>Counts a system's burst particles as it begins to play.</summary>
    public void Started(int particles)
    {
        load = LoadNow() + particles;
        since = Time.ExactUnscaledNow;
    }

    /// <summary>The share of its particles that a system beginning now draws, from 0 to 1.</summary>
    public float Share()
    {
        var now = LoadNow();
        return now <= Budget ? 1 : (float)(Budget / now);
    }

    private double LoadNow() => load * Math.Exp(-(Time.ExactUnscaledNow - since) / Fading);
}
