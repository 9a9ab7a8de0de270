using System.Diagnostics.CodeAnalysis;

namespace Varnok.GameCore;

public static partial class Utils
{
    private const string MissingCollection = "Collection is null";

    /// <summary>The element at the index, or the default when the index is out of range.</summary>
    public static T? Get<T>(this IEnumerable<T>? collection, int index) =>
        (collection ?? throw new ArgumentException(MissingCollection)).ElementAtOrDefault(index);

    /// <summary>A new list with the two elements exchanged.</summary>
    public static List<T> Swap<T>(this IEnumerable<T>? collection, int from, int to)
    {
        List<T> result = [.. collection ?? throw new ArgumentException(MissingCollection)];
        (result[from], result[to]) = (result[to], result[from]);
        return result;
    }

    /// <summary>The number of elements that pass the filter; a missing collection has none.</summary>
    public static int Count<T>(IEnumerable<T>? collection, Func<T, bool> filter) => collection?.Count(filter) ?? 0;

    /// <summary>The first element with the largest key, or the default when there is none.</summary>
    public static T? GetMax<T, TKey>(this IEnumerable<T>? collection, Func<T, TKey> key) =>
        collection.IsNullOrEmpty() ? default : collection.MaxBy(key);

    /// <summary>The first element with the smallest key, or the default when there is none.</summary>
    public static T? GetMin<T, TKey>(this IEnumerable<T>? collection, Func<T, TKey> key) =>
        collection.IsNullOrEmpty() ? default : collection.MinBy(key);

    public static void ForEach<T>(this IEnumerable<T>? collection, Action<T> action)
    {
        foreach (var element in collection ?? [])
        {
            action(element);
        }
    }

    public static bool Contains<T>(this IEnumerable<T>? collection, Func<T, bool> predicate) => collection?.Any(predicate) ?? false;

    public static int IndexOf<T>(this T[] array, T value) => Array.IndexOf(array, value);

    public static string Join(this IEnumerable<string> texts, string separator) => string.Join(separator, texts);

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? collection) => collection is null || !collection.Any();

    /// <summary>Everything that the enumerator has still to yield.</summary>
    public static List<T> ToList<T>(this IEnumerator<T> enumerator) => [.. enumerator.Collect<T>()];

    public static List<T> ToList<T>(this Func<IEnumerator<T>> factory) => factory().ToList();

    /// <summary>An untyped enumerator's elements, seen as <typeparamref name="T"/>.</summary>
    public static IEnumerable<T> Collect<T>(this IEnumerator enumerator)
    {
        while (enumerator.MoveNext())
        {
            yield return (T)enumerator.Current;
        }
    }
}
