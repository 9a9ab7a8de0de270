using System.Text.Json;

namespace Tumblewick.Services;

/// <summary>The stand-ins' files. A disk fault is logged and reported to the caller; it never stops the game.</summary>
internal static class DataFiles
{
    /// <summary>An absolute path as it is, any other inside the data folder; null if that is needed and this world has none.</summary>
    public static string? PathOf(string path)
    {
        if (Path.IsPathRooted(path))
        {
            return path;
        }

        return App.DataFolder is { } folder ? Path.Combine(folder, path) : null;
    }

    /// <summary>The disk's refusal, or a path from the settings that is no path.</summary>
    public static bool IsDiskFault(Exception error) => AtomicFile.IsDiskFault(error) || error is ArgumentException;

    /// <summary>Replaces a file in one step, so that a fault leaves the old one whole.</summary>
    public static bool TryReplace(string path, byte[] contents)
    {
        try
        {
            AtomicFile.Write(path, contents);
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Warning($"{path} can't be written: {error.Message}");
            return false;
        }
    }

    /// <summary>The value stored under a name in the data folder, or null when there is none or it can't be read.</summary>
    public static T? ReadJson<T>(string name)
        where T : class
    {
        if (PathOf(name) is not { } path || !File.Exists(path))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), RecordJson.Options);
        }
        catch (Exception error) when (error is JsonException || IsDiskFault(error))
        {
            Log.Warning($"{path} can't be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Stores a value under a name in the data folder, if there is one.</summary>
    public static void WriteJson<T>(string name, T value)
    {
        if (PathOf(name) is { } path)
        {
            TryReplace(path, JsonSerializer.SerializeToUtf8Bytes(value, RecordJson.Options));
        }
    }
}
