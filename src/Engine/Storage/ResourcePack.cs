using System.IO.Compression;

namespace Tumblewick.Engine;

/// <summary>The read-only archive that the bake writes. One pack serves every world of the process.</summary>
public sealed class ResourcePack
{
    private static readonly Lazy<ResourcePack> BesideProgram = new(() => new(Path.Combine(AppContext.BaseDirectory, "resources.pack")));

    private readonly Dictionary<string, ZipArchiveEntry> entries;
    private readonly Lock reading = new();

    private ResourcePack(string file) => entries = ZipFile.OpenRead(file).Entries.ToDictionary(entry => entry.FullName);

    /// <summary>The pack that lies beside the program.</summary>
    public static ResourcePack Installed => BesideProgram.Value;

    public IEnumerable<string> Paths => entries.Keys;

    public bool Contains(string path) => entries.ContainsKey(path);

    /// <summary>The resource's bytes, or null when the pack has none at that path.</summary>
    public byte[]? Read(string path)
    {
        if (!entries.TryGetValue(path, out var entry))
        {
            return null;
        }

        var content = new byte[entry.Length];
        lock (reading)
        {
            using var stream = entry.Open();
            stream.ReadExactly(content);
        }

        return content;
    }
}
