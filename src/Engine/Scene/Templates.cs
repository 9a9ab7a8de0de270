namespace Tumblewick.Engine;

/// <summary>The current world's templates, each built on first use. See <see cref="TemplateAttribute"/>.</summary>
public static class Templates
{
    /// <summary>The path of every template that has a builder.</summary>
    public static IEnumerable<string> Paths => BuilderCatalogue.Templates.Keys.Order(StringComparer.Ordinal);

    private static Dictionary<string, SceneObject> Built => World.State<Library>().ByPath;

    /// <summary>The template at a path, or null when there is none.</summary>
    public static SceneObject? Find(string path)
    {
        if (Built.TryGetValue(path, out var template))
        {
            return template;
        }

        return BuilderCatalogue.Templates.TryGetValue(path, out var build) ? Define(path, build) : null;
    }

    public static SceneObject Require(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no template '{path}'.");

    /// <summary>
    /// A component of the template at a path. Of two templates that refer to each other, each adds its own component first and
    /// sets the reference afterwards.
    /// </summary>
    public static T Require<T>(string path)
        where T : class => Require(path).Require<T>();

    /// <summary>Gives the current world a template, in place of any other at that path.</summary>
    public static SceneObject Define(string path, Action<SceneObject> build)
    {
        try
        {
            return SceneObject.BuildTemplate(path[(path.LastIndexOf('/') + 1)..], build, template => Built[path] = template);
        }
        catch
        {
            Built.Remove(path);
            throw;
        }
    }

    /// <summary>Makes a live copy of the template that a component belongs to, and answers the copy's component.</summary>
    public static T Instantiate<T>(this T template, SceneObject? parent = null)
        where T : Component => template.Owner.Instantiate(parent).Require<T>();

    private sealed class Library
    {
        public Dictionary<string, SceneObject> ByPath { get; } = [];
    }
}
