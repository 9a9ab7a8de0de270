namespace Oltar;

/// <summary>A message on the event bus: a name from <see cref="MessegeString"/> and its parameters.</summary>
public sealed class EventMessege(string name, params EventParametar[] args)
{
    /// <summary>The key under which a single value travels.</summary>
    public const string ValueKey = "par_Value";

    public EventMessege(string name, string key, object? value)
        : this(name, new EventParametar(key, value))
    {
    }

    public EventMessege(string name, string key1, object? value1, string key2, object? value2)
        : this(name, new EventParametar(key1, value1), new EventParametar(key2, value2))
    {
    }

    public string EventName { get; } = name;

    public EventParametar[] Args { get; } = args;

    /// <summary>The value of the first parameter with that key, or the default when there is none.</summary>
    public T? GetValue<T>(string key = ValueKey) => Util.GetValue<T>(Args, key);
}
