namespace Oltar;

/// <summary>One key and value of an analytics event.</summary>
public sealed class AnalyticsParametar(string key, object? value) : Parameter<object?>(key, value)
{
    /// <inheritdoc cref="EventParametar.GetValue{T}"/>
    public T? GetValue<T>() => (T?)Value;
}
