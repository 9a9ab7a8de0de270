using System.Text;

namespace Tumblewick.Engine;

/// <summary>The packaged resources, by path. A missing resource reads as null.</summary>
public static class Resources
{
    private static Dictionary<string, byte[]?> Replaced => World.State<Replacements>().ByPath;

    public static bool Exists(string path) =>
        Replaced.TryGetValue(path, out var content) ? content is not null : ResourcePack.Installed.Contains(path);

    public static byte[]? Bytes(string path) => Replaced.TryGetValue(path, out var content) ? content : ResourcePack.Installed.Read(path);

    public static string? Text(string path) => Bytes(path) is { } content ? Encoding.UTF8.GetString(content) : null;

    /// <summary>Gives the current world other content at a path, or none: this is how a stage outside the campaign is played.</summary>
    public static void Replace(string path, byte[]? content) => Replaced[path] = content;

    private sealed class Replacements
    {
        public Dictionary<string, byte[]?> ByPath { get; } = [];
    }
}
