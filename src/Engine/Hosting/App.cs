using System.Globalization;

namespace Tumblewick.Engine;

/// <summary>The running application and its platform.</summary>
public static class App
{
    public static Version Version { get; } = typeof(App).Assembly.GetName().Version!;

    /// <inheritdoc cref="IPlatform.DataFolder"/>
    public static string? DataFolder => Platform.DataFolder;

    /// <inheritdoc cref="IPlatform.DeviceId"/>
    public static string DeviceId => Platform.DeviceId;

    /// <inheritdoc cref="IPlatform.Language"/>
    public static CultureInfo Language => Platform.Language;

    /// <inheritdoc cref="IPlatform.IsDeveloper"/>
    public static bool IsDeveloper => Platform.IsDeveloper;

    public static bool IsQuitting => World.Current.IsQuitting;

    private static IPlatform Platform => World.Current.Setup.Platform;

    public static void OpenUrl(string address) => Platform.OpenUrl(address);

    public static void CopyToClipboard(string text) => Platform.CopyToClipboard(text);

    /// <summary>Asks the host to end the app after this step.</summary>
    public static void Quit() => World.Current.ExitRequest = ExitRequest.Quit;

    /// <summary>Asks the host to end this world after this step and to start a new one.</summary>
    public static void Restart() => World.Current.ExitRequest = ExitRequest.Restart;
}
