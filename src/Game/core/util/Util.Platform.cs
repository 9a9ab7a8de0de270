namespace Tumblewick.Core;

public static partial class Util
{
    public static void OpenURL(string address) => App.OpenUrl(address);

    /// <summary>Opens the mail program on a new message to the address, with the subject filled in.</summary>
    public static void SupportMail(string address, string subject) =>
        App.OpenUrl($"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body=");

    /// <summary>A packaged file, whole; empty when there is none of that name.</summary>
    public static byte[] GetStreamingAssetFile(string fileName) => Resources.Bytes(fileName) ?? [];

    /// <summary>A number that grows with every release: 10203 for version 1.2.3.</summary>
    public static int GetVersionCode() => (App.Version.Major * 10_000) + (App.Version.Minor * 100) + App.Version.Build;

    public static string GetVersionName() => App.Version.ToString(3);

    public static string GetVersionUIText() => string.Format(CultureInfo.InvariantCulture, "Ver {0}({1})", GetVersionName(), GetVersionCode());

    /// <summary>Ends the app after the current frame.</summary>
    public static void AppQuit() => App.Quit();

    /// <summary>Ends this run of the app after the current frame and starts a new one.</summary>
    public static void RestartAppForAOS() => App.Restart();
}
