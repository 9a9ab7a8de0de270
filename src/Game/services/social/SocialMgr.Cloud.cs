namespace Oltar;

public sealed partial class SocialMgr
{
    public const string CloudFileName = "Cloud_UserData";
    private const string NoGameServices = "The game services are not available.";
    private const string OpenRaised = "ERROR";

    /// <summary>Writes the cloud save. Every path ends in one callback with the success and a status text.</summary>
    public void SaveData(byte[] data, Action<bool, string> callback) => StartRoutine(OpenCloudSave(
        game => game.Commit(data, status => callback(status == SavedGameStatus.Success, status.ToString())),
        fault => callback(false, fault)));

    /// <summary>Reads the cloud save. Every path ends in one callback with the success, the bytes if any, and a status text.</summary>
    public void LoadData(Action<bool, byte[]?, string> callback) => StartRoutine(OpenCloudSave(
        game => game.Read((status, data) =>
        {
            var isRead = status == SavedGameStatus.Success;
            callback(isRead, isRead ? data : null, status.ToString());
        }),
        fault => callback(false, null, fault)));

    private static IEnumerator OpenCloudSave(Action<ISavedGame> use, Action<string> fail)
    {
        if (!Service.IsActive)
        {
            fail(NoGameServices);
            yield break;
        }

        try
        {
            Service.OpenSavedGame(CloudFileName, OnOpened);
        }
        catch (Exception error)
        {
            Log.Error($"The cloud save can't be opened: {error}");
            fail(OpenRaised);
        }

        void OnOpened(SavedGameStatus status, ISavedGame? game)
        {
            if (status == SavedGameStatus.Success && game is not null)
            {
                use(game);
            }
            else
            {
                fail(status.ToString());
            }
        }
    }
}
