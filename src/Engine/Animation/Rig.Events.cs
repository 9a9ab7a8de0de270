namespace Tumblewick.Engine;

public sealed partial class Rig
{
    private bool IsEventAhead => (queue.Count > 0 && (started ?? completed) is not null)
        || (completed is not null && current is { Clip: not null } play && (play.Loops || passesReported == 0));

    private void Begin(RigPlay play)
    {
        // What began in this same frame was never seen, so there is nothing of it to blend from.
        previous = current is { } old && play.Start - old.Start < ClipState.Tolerance ? previous : current;
        (current, passesReported) = (play, 0);
        if (play.Clip is not null)
        {
            started?.Invoke(play);
        }
    }

    /// <summary>Brings the queue up to the present and answers what plays. Without listeners this waits until somebody asks.</summary>
    private RigPlay? CatchUp()
    {
        while (IsRunning && queue is [var next, ..] && next.Start <= Now + ClipState.Tolerance)
        {
            if (!ReportPasses(next.Start))
            {
                queue.RemoveAt(0);
                Begin(next);
            }
        }

        return current;
    }

    /// <returns>Whether a listener was called, which may have changed everything.</returns>
    private bool ReportPasses(double until)
    {
        if (current is not { Clip: not null } play)
        {
            return false;
        }

        var passes = (long)Math.Min(play.PassesAt(until), play.Loops ? long.MaxValue : 1);
        if (passes <= passesReported)
        {
            return false;
        }

        passesReported = passes;
        var listeners = completed;
        listeners?.Invoke(play);
        return listeners is not null;
    }

    private void Listen(ref Action<RigPlay>? listeners, Action<RigPlay> listener)
    {
        if (IsRunning && watch is not { IsRunning: true })
        {
            // What happened while nobody listened is no news.
            CatchUp();
            ReportPasses(Now);
        }

        listeners += listener;
        Watch();
    }

    private void Watch()
    {
        if (IsRunning && IsEventAhead && watch is not { IsRunning: true })
        {
            watch = StartRoutine(RaiseEventsInTime());
        }
    }

    private IEnumerator RaiseEventsInTime()
    {
        while (IsRunning && IsEventAhead)
        {
            yield return null;
            CatchUp();
            ReportPasses(Now);
        }
    }
}
