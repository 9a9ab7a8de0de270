/*
 * Holds the bytes of one saved game and answers each request through a posted reply. The path
 * given at construction decides for good whether Write and ReadAll use the disk or the array in
 * memory.
 */
namespace Tumblewick.Services;

/// <summary>A saved game as one file, or in memory when it has no path.</summary>
internal sealed class LocalSavedGame(string? path) : ISavedGame
{
    private byte[] _inMemory = [];

    /// <summary>
    /// The bytes are taken when the reply runs, so the caller must leave the array unchanged until
    /// the callback.
    /// </summary>
    public void Commit(byte[] data, Action<SavedGameStatus> callback) => ServiceReplies.Post(() => callback(Write(data)));

    public void Read(Action<SavedGameStatus, byte[]?> callback) => ServiceReplies.Post(() =>
    {
        var data = ReadAll();
        callback(data is null ? SavedGameStatus.InternalError : SavedGameStatus.Success, data);
    });

    private SavedGameStatus Write(byte[] data)
    {
        if (path is not null)
        {
            return DataFiles.TryReplace(path, data) ? SavedGameStatus.Success : SavedGameStatus.InternalError;
        }

        // Copied here and again in ReadAll, so callers never share the stored array.
        _inMemory = [.. data];
        return SavedGameStatus.Success;
    }

    private byte[]? ReadAll()
    {
        if (path is null)
        {
            return [.. _inMemory];
        }

        try
        {
            // A file that doesn't exist yet reads as an empty game with Success; null is kept for
            // disk faults.
            return File.Exists(path) ? File.ReadAllBytes(path) : [];
        }
        catch (Exception error) when (DataFiles.IsDiskFault(error))
        {
            Log.Warning($"{path} can't be read: {error.Message}");
            return null;
        }
    }
}
