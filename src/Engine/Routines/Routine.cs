namespace Tumblewick.Engine;

/// <summary>
/// A running routine, and the handle to it; a stale handle is harmless. Its body may yield a <see cref="Wait"/>, another
/// <see cref="Routine"/> to go on when that ends, or an <see cref="IEnumerator"/> to run as a part of itself.
/// Anything else, null included, waits for the next frame.
/// </summary>
public sealed class Routine
{
    /// <summary>Rounding must not make a wait of 0.05 s take a fourth frame.</summary>
    private const double TimeTolerance = 1e-5;

    /// <summary>A loop whose waits are all over at once would hang the app; this many in one step is taken for one.</summary>
    private const int MaxWaitsPerStep = 100_000;

    private readonly Component owner;
    private IEnumerator body;
    private Stack<IEnumerator>? callers;
    private Wait? condition;
    private Routine? awaited;
    private Routine? waiter;
    private double wakeTime;
    private bool scaledTime;
    private int yieldFrame;

    internal Routine(Component owner, IEnumerator body) => (this.owner, this.body) = (owner, body);

    public bool IsRunning { get; private set; } = true;

    internal RoutinePhase Phase { get; private set; }

    /// <summary>Ends the routine. When it stops itself, it still finishes the step that it is in.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            IsRunning = false;
            owner.Forget(this);
        }
    }

    internal void ResumeIfDue(Timeline time)
    {
        var isDue = (yieldFrame != time.Frame || Phase == RoutinePhase.EndOfFrame)
            && (scaledTime ? time.Now : time.UnscaledNow) >= wakeTime
            && awaited is not { IsRunning: true };
        if (isDue)
        {
            Advance(time);
        }
    }

    internal void Advance(Timeline time)
    {
        try
        {
            if (condition is { IsOver: false } || RunToNextWait(time))
            {
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
        if (waiter is { IsRunning: true } && waiter.awaited == this)
        {
            waiter.Advance(time);
        }
    }

    /// <returns>False when the body has run to its end.</returns>
    private bool RunToNextWait(Timeline time)
    {
        (condition, awaited, wakeTime, Phase, yieldFrame) = (null, null, 0, RoutinePhase.Frame, time.Frame);
        for (var waits = 0; waits < MaxWaitsPerStep; waits++)
        {
            if (body.MoveNext())
            {
                if (!IsRunning || Suspend(body.Current, time))
                {
                    return true;
                }
            }
            else if (callers is { Count: > 0 })
            {
                body = callers.Pop();
            }
            else
            {
                return false;
            }
        }

        throw new InvalidOperationException($"The routine {body.GetType().Name} on '{owner.Owner.Path}' loops without ever waiting.");
    }

    /// <returns>False when there is nothing to wait for.</returns>
    private bool Suspend(object? yielded, Timeline time)
    {
        switch (yielded)
        {
            case null:
                return true;
            case Wait.Timed timed:
                (Phase, scaledTime) = (timed.Phase, timed.IsScaled);
                wakeTime = (scaledTime ? time.Now : time.UnscaledNow) + timed.Duration - TimeTolerance;
                return true;
            case Wait wait:
                condition = wait.IsOver ? null : wait;
                return condition is not null;
            case Routine other:
                awaited = other.IsRunning ? other : null;
                other.waiter ??= this;
                return awaited is not null;
            case IEnumerator nested:
                (callers ??= new()).Push(body);
                body = nested;
                return false;
            default:
                return true;
        }
    }
}
