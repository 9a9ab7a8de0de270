using System.Collections.Concurrent;

namespace Tumblewick.Bake;

/// <summary>What one step reads from and writes to. Safe to use from several threads.</summary>
public sealed class BakeContext(string root)
{
    private readonly ConcurrentDictionary<string, byte[]> outputs = new();
    private readonly ConcurrentQueue<AssetFault> faults = new();

    /// <summary>The repository's root folder.</summary>
    public string Root { get; } = Path.GetFullPath(root);

    public IReadOnlyDictionary<string, byte[]> Outputs => outputs;

    public IReadOnlyList<AssetFault> Faults => [.. faults.OrderBy(f => f.File, StringComparer.Ordinal).ThenBy(f => f.Line)];

    /// <summary>The full paths of the files in and below a folder of the repository, in a fixed order.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern = "*")
    {
        var path = Path.Combine(Root, folder);
        return Directory.Exists(path)
            ? [.. Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
    }

    /// <summary>A file's path from the repository's root, with forward slashes.</summary>
    public string Relative(string file) => Path.GetRelativePath(Root, Path.Combine(Root, file)).Replace('\\', '/');

    public void Write(string resource, byte[] content)
    {
        if (!outputs.TryAdd(resource, content))
        {
            throw new InvalidOperationException($"The resource '{resource}' is written twice.");
        }
    }

    public void Fault(string file, int line, string message) => faults.Enqueue(new AssetFault(Relative(file), line, message));
}
