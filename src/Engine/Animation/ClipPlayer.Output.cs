/*
 * Blends the shown clips into poses and runs the cues of started ones. ApplyPose samples each
 * driven path across the shown clips and combines the result with the target's pose. WatchCues
 * runs what is due at once, then leaves the rest to a routine that ends when no cues are left.
 */
namespace Tumblewick.Engine;

public sealed partial class ClipPlayer : IPoser
{
    private readonly List<string> posed = [];

    void IPoser.ApplyPose()
    {
        posed.Clear();
        foreach (var state in shown)
        {
            foreach (var track in state.Clip.Tracks)
            {
                // Sample already blends every shown clip for this path, so applying it again for a
                // second track would double the offset.
                if (!posed.Contains(track.Path))
                {
                    posed.Add(track.Path);
                    Apply(Sample(track.Path), Clip.Target(Owner, track.Path));
                }
            }
        }
    }

    private static void Apply(in PoseSample sample, SceneObject target)
    {
        ref var pose = ref target.Pose;
        pose.Offset += sample.Offset;
        pose.Rotation += sample.Turn;
        pose.Scale *= sample.Scale;
        pose.Tint *= sample.Tint;
        pose.MaterialAlpha = sample.MaterialAlpha ?? pose.MaterialAlpha;
    }

    private PoseSample Sample(string path)
    {
        var now = Now;
        var (all, layer) = (PoseSample.Rest(), PoseSample.Rest());
        for (var i = 0; i < shown.Count; i++)
        {
            shown[i].Sample(path, now, ref layer);
            // The list is sorted by layer, so a group closes where the layer changes or the list
            // ends: layers 0, 0, 1 stack twice.
            if (i + 1 == shown.Count || shown[i + 1].Clip.Layer != shown[i].Clip.Layer)
            {
                all.Stack(layer);
                layer = PoseSample.Rest();
            }
        }

        return all;
    }

    private bool HasCuesLeft() => shown.Exists(static state => state.HasCuesLeft);

    private void WatchCues()
    {
        if (IsRunning && HasCuesLeft())
        {
            RunDueCues();
            // Asked again because a cue just run may have stopped the clips, or played another and
            // so started the watch itself.
            if (IsRunning && cueWatch is not { IsRunning: true } && HasCuesLeft())
            {
                cueWatch = StartRoutine(RunCuesInTime());
            }
        }
    }

    private IEnumerator RunCuesInTime()
    {
        while (HasCuesLeft())
        {
            yield return null;
            RunDueCues();
        }
    }

    // Walks all clips rather than the shown ones, whose list a cue may change by playing another.
    private void RunDueCues()
    {
        for (var i = 0; i < states.Count; i++)
        {
            // One late frame may owe several cues; each is counted before it runs, so a nested
            // call can't repeat it.
            while (states[i].TakeDueCue(Now) is { } cue)
            {
                cue.Run(Owner);
            }
        }
    }
}
