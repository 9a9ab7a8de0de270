namespace Tumblewick.Content;

/// <summary>A row of an object's table of animations, sounds or vibrations. Rows of one kind are equal when their names are.</summary>
public abstract class NamedEntry(string name)
{
    public string name { get; } = name;

    public override bool Equals(object? obj) => obj is NamedEntry other && other.GetType() == GetType() && other.name == name;

    public override int GetHashCode() => name.GetHashCode(StringComparison.Ordinal);

    /// <summary>The names that an object's components declare, sorted and without repeats.</summary>
    internal static List<string> Declared<T>(SceneObject owner, Func<T, IEnumerable<string>> names)
        where T : class => [.. owner.GetAll<T>().SelectMany(names).Distinct().Order(StringComparer.Ordinal)];
}
