using System.Diagnostics.CodeAnalysis;

namespace Varnok.GameCore;

public static partial class Utils
{
    /// <summary>The key's value, or the default when the key is missing.</summary>
    public static TValue? Get<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) =>
        dictionary.TryGetValue(key, out var value) ? value : default;

    public static void Set<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) => dictionary[key] = value;

    /// <summary>The key's value; a missing key is first added with a new value.</summary>
    public static TValue GetAndAdd<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) where TValue : new()
    {
        if (!dictionary.TryGetValue(key, out var value))
        {
            dictionary.Add(key, value = new TValue());
        }

        return value;
    }

    public static void AddPairs<TKey, TValue>(this IDictionary<TKey, TValue> target, IEnumerable<KeyValuePair<TKey, TValue>> source)
    {
        foreach (var (key, value) in source)
        {
            target[key] = value;
        }
    }

    /// <summary>A new dictionary without the pairs that meet the condition. The input is left as it is.</summary>
    [return: NotNullIfNotNull(nameof(dictionary))]
    public static Dictionary<TKey, TValue>? RemoveAll<TKey, TValue>(
        this IDictionary<TKey, TValue>? dictionary, Func<KeyValuePair<TKey, TValue>, bool> condition) where TKey : notnull =>
        dictionary?.Where(pair => !condition(pair)).ToDictionary();

    /// <summary>A new dictionary of the pairs, in order. A repeated key throws.</summary>
    public static Dictionary<TKey, TValue> ToDictionary<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> pairs)
        where TKey : notnull => new(pairs);
}
