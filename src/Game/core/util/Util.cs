namespace Tumblewick.Core;

/// <summary>Small operations that screens, the player record and some board objects share.</summary>
public static partial class Util
{
    /// <summary>The value of the first argument with the key, or the default when there is none.</summary>
    /// <exception cref="InvalidCastException">The value is of another type.</exception>
    public static T? GetValue<T>(IReadOnlyList<Parameter<object?>>? args, string key) => GetValue(args, key) is { } value ? (T)value : default;

    public static object? GetValue(IReadOnlyList<Parameter<object?>>? args, string key) => Find(args, key)?.Value;

    public static bool ContainsKey(IReadOnlyList<Parameter<object?>>? args, string key) => Find(args, key) is not null;

    public static List<TKey> ToKeyList<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary) => [.. dictionary.Keys];

    public static List<TValue> ToList<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary) => [.. dictionary.Values];

    /// <summary>At most <paramref name="count"/> values, from a position on.</summary>
    public static List<TValue> ToList<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary, int index, int count) =>
        [.. dictionary.Values.Skip(index).Take(count)];

    public static T Random<T>(IReadOnlyList<T> list) => Rng.Play.Pick(list);

    public static TValue GetRandomValue<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary) => Random(ToList(dictionary));

    /// <summary>Swaps two random positions, as often as the list is long.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var round = 0; round < list.Count; round++)
        {
            var (a, b) = (Rng.Play.Range(0, list.Count), Rng.Play.Range(0, list.Count));
            (list[a], list[b]) = (list[b], list[a]);
        }
    }

    public static int FindAllCount<T>(IEnumerable<T> list, Func<T, bool> condition) => list.Count(condition);

    /// <summary>The names from the root down to the object, joined by backslashes.</summary>
    public static string GetHierarchy(SceneObject? sceneObject) => sceneObject switch
    {
        null => "",
        { Parent: null } => sceneObject.Name,
        _ => $@"{GetHierarchy(sceneObject.Parent)}\{sceneObject.Name}",
    };

    private static Parameter<object?>? Find(IReadOnlyList<Parameter<object?>>? args, string key)
    {
        for (var i = 0; i < args?.Count; i++)
        {
            if (args[i].Key == key)
            {
                return args[i];
            }
        }

        return null;
    }
}
