/*
 * Stands in for a social network without contacting one. Initialize, LogIn and ShareLink do their
 * work inside a posted reply, so their effects show only once that reply runs, while LogOut takes
 * effect at once.
 */
namespace Tumblewick.Services;

/// <summary>Shares a link by copying it, for the player to paste wherever they like. Anyone may sign in.</summary>
internal sealed class ClipboardSocialNetwork : ISocialNetwork
{
    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn { get; private set; }

    public void Initialize() => ServiceReplies.Post(() => IsInitialized = true);

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> callback) => ServiceReplies.Post(() =>
    {
        // Set before the callback, which may go straight on to a share that checks IsLoggedIn.
        IsLoggedIn = true;
        callback(new SocialResult("signed in"));
    });

    public void LogOut() => IsLoggedIn = false;

    public void ShareLink(string link, string title, string description, Action<SocialResult?> callback) => ServiceReplies.Post(() =>
    {
        App.CopyToClipboard(link);
        var texts = Localization.Get;
        UI_MsgBox.ShowOk(texts.GetText("SHARE_TITLE"), texts.GetText("SHARE_COPIED"), null, texts.GetText("OK"));
        callback(new SocialResult(link));
    });
}
