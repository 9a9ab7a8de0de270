namespace Tumblewick.Services;

/// <summary>Push messaging.</summary>
public interface IPushService
{
    /// <summary>Listens for this device's registration token, and for the sender of each message.</summary>
    void Subscribe(Action<string> onToken, Action<string> onMessageFrom);
}
