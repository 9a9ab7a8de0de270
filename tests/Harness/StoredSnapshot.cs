using Tumblewick.Play;

namespace Tumblewick.Tests;

/// <summary>A stage snapshot put through the preference store, as a later run would read it back.</summary>
internal static class StoredSnapshot
{
    /// <summary>
    /// Writes the session's snapshot and ends the session; then offers the store the snapshot with one figure of its score changed,
    /// which its checksum must refuse, and answers the session read from it as it was written.
    /// </summary>
    public static SessionInfo? StoreAndReload(SessionInfo session)
    {
        Assert.Equal("", Preferences.GetString("lastSession"));
        session.Save(force: true);
        var (snapshot, checksum) = (Preferences.GetString("lastSession"), Preferences.GetString("lastSession@"));
        SessionAssistant.main.Quit();

        var figure = snapshot.IndexOf("score=\"", StringComparison.Ordinal) + "score=\"".Length;
        var tampered = snapshot[..figure] + (snapshot[figure] == '1' ? '2' : '1') + snapshot[(figure + 1)..];
        Preferences.SetString("lastSession@", checksum);
        Preferences.SetString("lastSession", tampered);
        Assert.Null(SessionInfo.Load());
        Preferences.SetString("lastSession", snapshot);
        return SessionInfo.Load();
    }
}
