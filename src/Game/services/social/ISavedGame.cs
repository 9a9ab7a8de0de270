namespace Tumblewick.Services;

/// <summary>An open saved game. Each callback comes once, on a later frame.</summary>
public interface ISavedGame
{
    void Commit(byte[] data, Action<SavedGameStatus> callback);

    void Read(Action<SavedGameStatus, byte[]?> callback);
}
