using System.Xml.Linq;

namespace Tumblewick.Data;

/// <summary>Something that <see cref="TrueTime"/> runs at moments of the task's own choosing, for as long as it names a next one.</summary>
public abstract class ScheduledTask
{
    /// <summary>One id for each kind of task: scheduling a task drops any other with its id.</summary>
    public string? uniqueID { get; protected init; }

    public NextCall? nextCall { get; protected set; }

    /// <summary>Plans the first call, at the network time given.</summary>
    public abstract NextCall? OnStart(DateTime time);

    public void Initialize(DateTime time) => nextCall = OnStart(time);

    /// <summary>Runs the next call when it is due, and leaves the schedule when there is none.</summary>
    public void Update(DateTime time)
    {
        if (nextCall is null)
        {
            TrueTime.Unschedule(this);
        }
        else if (nextCall.time <= time)
        {
            nextCall.action();
        }
    }

    public void SetNextCall(Action action, DateTime time) => nextCall = new NextCall(action, time);

    public void SetNextCall(Action action, TimeSpan span) => nextCall = new NextCall(action, span);

    public void SetNextCall(Action action, float seconds) => nextCall = new NextCall(action, seconds);

    /// <summary>The saved state: ticks by key, null for a value that is absent.</summary>
    public virtual Dictionary<string, object?> Serialize() => [];

    public virtual void Deserialize(IReadOnlyDictionary<string, object?> state)
    {
    }

    /// <summary>Writes the saved state as attributes, leaving out the absent values.</summary>
    public void Serialize(XElement element)
    {
        foreach (var (key, ticks) in Serialize())
        {
            element.SetAttributeValue(key, ticks);
        }
    }

    public void Deserialize(XElement element) =>
        Deserialize(element.Attributes().ToDictionary(attribute => attribute.Name.LocalName, attribute => (object?)(long)attribute));

    /// <summary>Whole hours, minutes and seconds, as in 27:05:09.</summary>
    protected static string TimerText(TimeSpan span) =>
        string.Create(CultureInfo.InvariantCulture, $"{Math.Floor(span.TotalHours):00}:{span.Minutes:00}:{span.Seconds:00}");

    protected static long? TicksIn(IReadOnlyDictionary<string, object?> state, string key) =>
        state.GetValueOrDefault(key) is { } ticks ? Convert.ToInt64(ticks, CultureInfo.InvariantCulture) : null;

    protected static DateTime? DateIn(IReadOnlyDictionary<string, object?> state, string key) =>
        TicksIn(state, key) is { } ticks ? new DateTime(ticks) : null;

    /// <summary>What a task wants to run next, and when in network time.</summary>
    public sealed record NextCall(Action action, DateTime time)
    {
        /// <summary>A call that is due at once.</summary>
        public NextCall(Action action)
            : this(action, DateTime.MinValue)
        {
        }

        public NextCall(Action action, TimeSpan span)
            : this(action, TrueTime.Now + span)
        {
        }

        public NextCall(Action action, float seconds)
            : this(action, TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0)))
        {
        }
    }
}
