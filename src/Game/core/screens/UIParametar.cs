namespace Oltar;

/// <summary>One argument of a screen.</summary>
public sealed class UIParametar(string key, object? value) : Parameter<object?>(key, value)
{
    /// <inheritdoc cref="EventParametar.GetValue{T}"/>
    public T? GetValue<T>() => (T?)Value;
}
