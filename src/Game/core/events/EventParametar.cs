namespace Oltar;

/// <summary>One parameter of a message on the event bus.</summary>
public sealed class EventParametar(string key, object? value) : Parameter<object?>(key, value)
{
    /// <exception cref="InvalidCastException">The value is not exactly a <typeparamref name="T"/>.</exception>
    public T? GetValue<T>() => (T?)Value;
}
