namespace Tumblewick.Engine;

/// <summary>
/// How many burst particles the world draws. When a blast sets off far more at once than the eye can follow, each system that
/// begins then draws only a share of its particles, so that the frames of a board-wide blast stay nearly as quick as those of
/// an ordinary match while looking as full. A system keeps its share for the whole of its play, so nothing pops in or out.
/// </summary>
public sealed class ParticleCrowd
{
    /// <summary>Burst particles in a frame, those in flight and those just set off, up to which every system draws all of its own.</summary>
    public const int Budget = 200;

    /// <summary>The least share that a system draws, however full the frame: a blast is never left without its own bursts.</summary>
    public const float LeastShare = 0.15f;

    private int frame = -1;
    private int started;
    private int drawn;
    private int drawnBefore;

    public static ParticleCrowd Current => World.State<ParticleCrowd>();

    /// <summary>Counts a system's burst particles as it begins to play.</summary>
    public void Started(int particles)
    {
        NextFrame();
        started += particles;
    }

    /// <summary>Counts the burst particles that a system has drawn in this frame.</summary>
    public void Drawn(int particles)
    {
        NextFrame();
        drawn += particles;
    }

    /// <summary>
    /// The share of its particles that a system beginning in this frame draws, from <see cref="LeastShare"/> to 1: what the
    /// particles drawn in the last frame leave of the budget, against those set off in this one. Systems that a blast sets off in
    /// one step all ask at their first picture, once all of them have begun, and so all get the same share.
    /// </summary>
    public float Share()
    {
        NextFrame();
        return started == 0 || drawnBefore + started <= Budget ? 1 : Math.Clamp((float)(Budget - drawnBefore) / started, LeastShare, 1);
    }

    private void NextFrame()
    {
        var now = Time.Frame;
        if (now != frame)
        {
            (drawnBefore, drawn, started) = (now == frame + 1 ? drawn : 0, 0, 0);
            frame = now;
        }
    }
}
