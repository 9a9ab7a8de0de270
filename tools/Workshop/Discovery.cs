namespace Tumblewick.Workshop;

/// <summary>Finds the workshop's commands, checks, targets and sheets.</summary>
internal static class Discovery
{
    /// <summary>A new instance of every class that implements the interface, in the order of their names.</summary>
    public static IReadOnlyList<T> All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
