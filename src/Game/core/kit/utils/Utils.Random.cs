using System.Diagnostics.CodeAnalysis;

namespace Varnok.GameCore;

public static partial class Utils
{
    /// <summary>A new list in which no element keeps its place. Generators seeded alike give the same order.</summary>
    [return: NotNullIfNotNull(nameof(collection))]
    public static List<T>? Unsort<T>(this IEnumerable<T>? collection, URandom? random = null)
    {
        if (collection is null)
        {
            return null;
        }

        List<T> result = [.. collection];
        for (var i = result.Count - 1; i > 0; i--)
        {
            // Drawing strictly below i makes the permutation a single cycle.
            var j = random?.Range(0, i - 1) ?? Rng.Play.Range(0, i);
            (result[i], result[j]) = (result[j], result[i]);
        }

        return result;
    }

    /// <summary>A new dictionary in which no pair keeps its place.</summary>
    [return: NotNullIfNotNull(nameof(dictionary))]
    public static Dictionary<TKey, TValue>? Unsort<TKey, TValue>(this IDictionary<TKey, TValue>? dictionary, URandom? random = null)
        where TKey : notnull => dictionary?.AsEnumerable().Unsort(random).ToDictionary();

    /// <summary>One element at random, or the default when there is none.</summary>
    public static T? GetRandom<T>(this IEnumerable<T>? collection)
    {
        var elements = Indexable(collection);
        return elements.Count == 0 ? default : elements[Rng.Play.Range(0, elements.Count)];
    }

    /// <summary>One element drawn by the generator, or the default when there is none.</summary>
    public static T? GetRandom<T>(this IEnumerable<T>? collection, URandom random, string? key = null)
    {
        var elements = Indexable(collection);
        return elements.Count == 0 ? default : elements[random.Range(0, elements.Count - 1, key)];
    }

    /// <summary>That many distinct elements at random, in the collection's order; all of them when there are no more.</summary>
    public static List<T> GetRandom<T>(this IEnumerable<T>? collection, int count)
    {
        var elements = Indexable(collection);
        if (count >= elements.Count)
        {
            return [.. elements];
        }

        var chosen = new SortedSet<int>();
        while (chosen.Count < count)
        {
            chosen.Add(Rng.Play.Range(0, elements.Count));
        }

        return [.. chosen.Select(index => elements[index])];
    }

    private static IReadOnlyList<T> Indexable<T>(IEnumerable<T>? collection) => collection as IReadOnlyList<T> ?? [.. collection ?? []];
}
