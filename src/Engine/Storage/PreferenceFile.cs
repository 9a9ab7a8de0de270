/*
 * Loads and saves the preference dictionary, turning disk faults into a warning and an empty or
 * false result. A file that Read cannot decode is renamed out of the way, and while that rename
 * fails a flag makes TryWrite refuse to save. Only Read sets the flag, so it must run before the
 * first TryWrite.
 */
using System.Text.Json;

namespace Tumblewick.Engine;

/// <summary>The preferences on disk. The file is only ever replaced whole, and one that cannot be read is never overwritten.</summary>
internal sealed class PreferenceFile(string path)
{
    private bool unreadableFileInTheWay;

    public Dictionary<string, object> Read()
    {
        try
        {
            return PreferenceFormat.Decode(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // A missing file just means no preferences yet: there is nothing to warn about or to
            // protect.
            return [];
        }
        catch (Exception e) when (e is JsonException || AtomicFile.IsDiskFault(e))
        {
            Log.Warning($"The preferences in {path} cannot be read: {e.Message}");
            unreadableFileInTheWay = !TrySetAside();
            return [];
        }
    }

    public bool TryWrite(Dictionary<string, object> values)
    {
        // While the flag stands, each save tries the rename again, and saving resumes once it
        // succeeds.
        unreadableFileInTheWay = unreadableFileInTheWay && !TrySetAside();
        if (unreadableFileInTheWay)
        {
            return false;
        }

        try
        {
            AtomicFile.Write(path, PreferenceFormat.Encode(values));
            return true;
        }
        catch (Exception e) when (AtomicFile.IsDiskFault(e))
        {
            Log.Warning($"The preferences cannot be saved to {path}: {e.Message}");
            return false;
        }
    }

    private bool TrySetAside()
    {
        // Takes the lowest free number: if .unreadable-1 exists, the next is .unreadable-2, and
        // the earlier file is kept.
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Warning($"The unreadable preferences were set aside as {aside}.");
            return true;
        }
        catch (Exception e) when (AtomicFile.IsDiskFault(e))
        {
            Log.Warning($"The unreadable preferences cannot be set aside, so nothing is saved over them: {e.Message}");
            return false;
        }
    }
}
