using System.Collections.Concurrent;

namespace Tumblewick.Services;

/// <summary>
/// A clock that the player can't set: asked once from the time servers, then kept running by the frames. It also runs the kit's
/// scheduled tasks.
/// </summary>
public sealed partial class TrueTime : ComponentAssistant<TrueTime>
{
    private const float RetrySeconds = 20;

    private TimeSpan? suspendedAt;

    public static bool IsKnown => Shared.now.HasValue;

    /// <summary>The time in UTC. It throws while unknown: ask <see cref="IsKnown"/> first.</summary>
    public static DateTime Now =>
        Shared.now ?? throw new InvalidOperationException("Current time is unknow. NTP servers are not avaliable.");

    public static DateTime NowLocal => DateTime.SpecifyKind(Now + Zone, DateTimeKind.Local);

    /// <summary>The device's offset from UTC, as it was at start-up.</summary>
    public static TimeSpan Zone => Shared.timeZone;

    private static State Shared => World.State<State>();

    /// <summary>Schedules a task in place of any with the same id: now, or as soon as the time is known.</summary>
    public static void Schedule(ScheduledTask task)
    {
        if (!IsKnown)
        {
            Shared.onGetTime += _ => Schedule(task);
            return;
        }

        if (!string.IsNullOrEmpty(task.uniqueID))
        {
            Shared.tasks.RemoveAll(other => other.uniqueID == task.uniqueID);
        }

        // A removal asked for earlier is about the task's last run, not this one.
        Shared.unscheduledTasks.RemoveAll(other => other == task);
        Shared.tasks.Add(task);
        task.Initialize(Now);
    }

    /// <summary>Drops a task at the next tick.</summary>
    public static void Unschedule(ScheduledTask task) => Shared.unscheduledTasks.Add(task);

    protected override void Awake()
    {
        StartRoutine(RunClock());
        if (App.IsDeveloper)
        {
            StartRoutine(WriteDebugLines());
        }
    }

    // No frame runs while the app is put away, and frames are all of one length, so that time is added here.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && suspendedAt is { } since)
        {
            Shared.now += Clock.Uptime - since;
        }

        suspendedAt = paused ? Clock.Uptime : null;
    }

    private static IEnumerator RunClock()
    {
        // The two readings are a moment apart, and no zone is finer than a minute.
        Shared.timeZone = TimeSpan.FromMinutes(Math.Round((Clock.Now - Clock.UtcNow).TotalMinutes));

        var request = GetTime();
        while (!request.IsCompletedSuccessfully)
        {
            yield return Wait.Until(() => request.IsCompleted);
            LogServerErrors();
            if (!request.IsCompletedSuccessfully)
            {
                Log.Warning(request.Exception?.InnerException?.Message ?? NoServerAnswers);
                yield return Wait.Seconds(RetrySeconds);
                request = GetTime();
            }
        }

        LogServerErrors();
        Begin(request.Result);
        while (true)
        {
            Tick(Shared);
            yield return null;
        }
    }

    private static IEnumerator WriteDebugLines()
    {
        while (true)
        {
            DebugPanel.Log("True Time", "System", IsKnown ? Now : "Is Unknown");
            DebugPanel.Log("True Time Local", "System", IsKnown ? NowLocal : "Is Unknown");
            DebugPanel.Log("Time Zone", "System", Zone);
            yield return null;
        }
    }

    private static void Begin(DateTime time)
    {
        Shared.now = time;
        Shared.onGetTime(time);
        Shared.onGetTime = delegate { };
        ItemCounter.RefreshAll();
    }

    private static void Tick(State state)
    {
        var now = Now.AddSeconds(Time.UnscaledDelta);
        state.now = now;
        foreach (var task in state.unscheduledTasks)
        {
            state.tasks.Remove(task);
        }

        state.unscheduledTasks.Clear();

        // By index: a task's action may schedule another.
        for (var i = 0; i < state.tasks.Count; i++)
        {
            state.tasks[i].Update(now);
        }
    }

    private sealed class State
    {
        public readonly List<ScheduledTask> tasks = [];
        public readonly List<ScheduledTask> unscheduledTasks = [];
        public readonly ConcurrentQueue<Exception> serverErrors = new();
        public TimeSpan timeZone;
        public DateTime? now;
        public Action<DateTime> onGetTime = delegate { };
    }
}
