using System.Reflection;

namespace Tumblewick.Workshop;

/// <summary>Every method that carries a <see cref="PreviewAttribute"/>, as a target.</summary>
internal static class ScreenPreviews
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IReadOnlyList<Target> All { get; } =
    [
        .. typeof(ScreenPreviews).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Statics))
            .SelectMany(
                method => method.GetCustomAttributes<PreviewAttribute>(),
                (method, preview) => new Target(preview.Name, () => Run(method)))
            .OrderBy(target => target.Name, StringComparer.Ordinal),
    ];

    /// <summary>The preview of that name, or else the screen's first variant.</summary>
    /// <exception cref="HostException">There is none.</exception>
    public static Target Named(string name) =>
        All.FirstOrDefault(target => target.Name == name || target.Name.StartsWith($"{name}:", StringComparison.Ordinal))
        ?? throw new HostException($"There is no screen '{name}'. There are: {string.Join(", ", All.Select(target => target.Name))}.");

    private static IEnumerator Run(MethodInfo preview)
    {
        yield return preview.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
