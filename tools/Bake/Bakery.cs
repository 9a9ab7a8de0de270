/*
 * Keeps one resource pack in step with the sources of the bake steps. Run works out a stamp for
 * each step and returns at once when the pack carries all of them. Otherwise Refresh updates the
 * archive that each step has beside the pack, and these are joined into the pack only when no step
 * reports a fault. Stamps are stored as zip comments, so an archive itself tells which inputs it
 * was made from.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Tumblewick.Bake;

/// <summary>Runs the steps whose inputs have changed, and joins the results of all steps into one resource pack.</summary>
public sealed class Bakery(string root, string pack)
{
    /// <summary>
    /// A step needs a constructor without parameters. The order by name matters, because Run joins
    /// the stamps in this order and compares the result as one string.
    /// </summary>
    public static IReadOnlyList<IBakeStep> Steps =>
    [
        .. typeof(Bakery).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBakeStep)))
            .Select(type => (IBakeStep)Activator.CreateInstance(type)!)
            .OrderBy(step => step.Name, StringComparer.Ordinal),
    ];

    private string Folder => Path.GetDirectoryName(Path.GetFullPath(pack))!;

    /// <summary>Brings the pack up to date. With any fault the pack stays as it was.</summary>
    public IReadOnlyList<AssetFault> Run()
    {
        Directory.CreateDirectory(Folder);
        var steps = Steps.Select(step => (Step: step, Stamp: StampOf(step))).ToList();
        var packStamp = string.Concat(steps.Select(s => s.Stamp));
        if (HasStamp(pack, packStamp))
        {
            return [];
        }

        // AsOrdered keeps the faults in step order, whichever step ends first. ToList makes every
        // refresh finish here, before the archives are read below.
        var faults = steps.AsParallel().AsOrdered().SelectMany(s => Refresh(s.Step, s.Stamp)).ToList();
        if (faults.Count == 0)
        {
            WriteArchive(pack, packStamp, steps.SelectMany(s => ReadArchive(CacheOf(s.Step))));
        }

        return faults;
    }

    private IReadOnlyList<AssetFault> Refresh(IBakeStep step, string stamp)
    {
        if (HasStamp(CacheOf(step), stamp))
        {
            return [];
        }

        var context = new BakeContext(root);
        step.Bake(context);
        // A step with faults keeps its old archive and old stamp, so it runs again next time,
        // while the steps that succeeded are not repeated.
        if (context.Faults.Count == 0)
        {
            WriteArchive(CacheOf(step), stamp, context.Outputs);
        }

        return context.Faults;
    }

    private string CacheOf(IBakeStep step) => Path.Combine(Folder, $"{step.Name}.zip");

    /// <summary>
    /// Hashes paths as well as contents, so that renaming a file changes the stamp too. The step's
    /// own folder is added so that an edit to its code also makes it run.
    /// </summary>
    private string StampOf(IBakeStep step)
    {
        var context = new BakeContext(root);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var input in step.Inputs.Append($"tools/Bake/{step.Name}"))
        {
            var path = Path.Combine(context.Root, input);
            foreach (var file in File.Exists(path) ? [path] : context.Files(input))
            {
                hash.AppendData(Encoding.UTF8.GetBytes(context.Relative(file)));
                hash.AppendData(File.ReadAllBytes(file));
            }
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private static bool HasStamp(string file, string stamp)
    {
        if (!File.Exists(file))
        {
            return false;
        }

        using var archive = ZipFile.OpenRead(file);
        return archive.Comment == stamp;
    }

    private static IEnumerable<KeyValuePair<string, byte[]>> ReadArchive(string file)
    {
        using var archive = ZipFile.OpenRead(file);
        foreach (var entry in archive.Entries)
        {
            var content = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(content);
            yield return new(entry.FullName, content);
        }
    }

    private static void WriteArchive(string file, string stamp, IEnumerable<KeyValuePair<string, byte[]>> entries)
    {
        // Disposing the archive writes its directory and comment, so that block must end before
        // the move. Until then the old file stays whole.
        var draft = file + ".new";
        using (var archive = new ZipArchive(File.Create(draft), ZipArchiveMode.Create) { Comment = stamp })
        {
            foreach (var (name, content) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                using var stream = archive.CreateEntry(name, CompressionLevel.NoCompression).Open();
                stream.Write(content);
            }
        }

        File.Move(draft, file, overwrite: true);
    }
}
