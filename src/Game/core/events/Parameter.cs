/*
 * Pairs a key with a value, both fixed at construction, and renders the value as
 * culture-independent text.
 */
namespace Oltar;

/// <summary>A named value.</summary>
public class Parameter<T>(string key, T value)
{
    public string Key { get; } = key;

    public T Value { get; } = value;

    public string ValueString => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";
}
