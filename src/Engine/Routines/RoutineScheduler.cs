/*
 * Start runs a routine's first step at once and lists it only if it is still running. Resume walks
 * the list once per phase, and its end-of-frame pass also sweeps out the finished ones.
 */
namespace Tumblewick.Engine;

/// <summary>Resumes a world's routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routine.Advance(World.Current.Timeline);
        if (routine.IsRunning)
        {
            routines.Add(routine);
        }
    }

    public void Resume(RoutinePhase phase, Timeline time)
    {
        // Routines started during the pass land beyond count and wait for a later one.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (routine.Phase == phase && routine.IsRunning)
            {
                routine.ResumeIfDue(time);
            }
        }

        if (phase == RoutinePhase.EndOfFrame)
        {
            routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
