namespace Tumblewick.Services;

/// <summary>Gives out a token made from the device's id. No server knows it, so no message ever comes.</summary>
internal sealed class LocalPushService : IPushService
{
    public void Subscribe(Action<string> onToken, Action<string> onMessageFrom) =>
        ServiceReplies.Post(() => onToken("local:" + App.DeviceId));
}
