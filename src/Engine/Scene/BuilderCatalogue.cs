/*
 * Finds the static methods marked as template or scene builders and turns them into delegates
 * keyed by path or name. The first read of Templates or Scenes runs By for that table, which in
 * turn reads Builders, so both tables share one scan of the assemblies. Each Lazy also keeps an
 * exception from its factory, so a duplicate key makes every later read of that table fail too.
 */
using System.Collections.Frozen;
using System.Reflection;

namespace Tumblewick.Engine;

/// <summary>The template and scene builders of every assembly of the program, found once by reflection.</summary>
internal static class BuilderCatalogue
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<MethodInfo[]> Builders = new(FindBuilders);
    private static readonly Lazy<FrozenDictionary<string, Action<SceneObject>>> TemplateBuilders = new(() => By<TemplateAttribute>(a => a.Path));
    private static readonly Lazy<FrozenDictionary<string, Action<SceneObject>>> SceneBuilders = new(() => By<SceneAttribute>(a => a.Name));

    public static FrozenDictionary<string, Action<SceneObject>> Templates => TemplateBuilders.Value;

    public static FrozenDictionary<string, Action<SceneObject>> Scenes => SceneBuilders.Value;

    private static FrozenDictionary<string, Action<SceneObject>> By<TAttribute>(Func<TAttribute, string> keyOf)
        where TAttribute : Attribute
    {
        var builders = new Dictionary<string, Action<SceneObject>>();
        foreach (var method in Builders.Value)
        {
            foreach (var key in method.GetCustomAttributes<TAttribute>().Select(keyOf))
            {
                // CreateDelegate throws when a marked method does not fit Action<SceneObject>, so
                // one wrong signature fails the whole table, as a duplicate key does.
                if (!builders.TryAdd(key, method.CreateDelegate<Action<SceneObject>>()))
                {
                    throw new InvalidOperationException($"'{key}' has two builders; one is {method.DeclaringType}.{method.Name}.");
                }
            }
        }

        return builders.ToFrozenDictionary();
    }

    private static MethodInfo[] FindBuilders() =>
    [
        .. ProgramAssemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Statics))
            .Where(method => method.IsDefined(typeof(TemplateAttribute)) || method.IsDefined(typeof(SceneAttribute))),
    ];

    /// <summary>Assemblies load on first use, so the ones that the loaded ones refer to are loaded here.</summary>
    private static HashSet<Assembly> ProgramAssemblies()
    {
        // The first segment of the namespace: "Tumblewick.Engine" gives "Tumblewick". An assembly
        // belongs to the program when its name starts with that, so a builder in an assembly named
        // otherwise is not found.
        var family = typeof(World).Namespace!.Split('.')[0];
        var found = new HashSet<Assembly>();
        var open = new Stack<Assembly>(AppDomain.CurrentDomain.GetAssemblies().Where(assembly => IsOurs(assembly.GetName())));
        while (open.TryPop(out var assembly))
        {
            // Add is false for an assembly seen before, which ends the walk where several
            // assemblies refer to the same one. One that is neither loaded yet nor referred to by
            // an assembly found here stays out.
            if (found.Add(assembly))
            {
                assembly.GetReferencedAssemblies().Where(IsOurs).Select(Assembly.Load).ToList().ForEach(open.Push);
            }
        }

        return found;

        bool IsOurs(AssemblyName name) => name.Name!.StartsWith(family, StringComparison.Ordinal);
    }
}
