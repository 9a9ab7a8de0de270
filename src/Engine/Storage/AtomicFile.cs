namespace Tumblewick.Engine;

/// <summary>Replaces a file so that a kill, a power cut or a full disk leaves either the old content or the new, never a part.</summary>
public static class AtomicFile
{
    /// <summary>Writes beside the file, flushes to the disk and renames. Makes the folder when it is missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether an exception is the disk's refusal rather than a mistake of the program.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
