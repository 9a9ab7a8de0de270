namespace Tumblewick.Services;

/// <summary>The local account and its cloud folder.</summary>
public sealed class GameServicesSettings
{
    public string PlayerName { get; set; } = "Player";

    /// <summary>When false, every sign-in is refused.</summary>
    public bool AllowSignIn { get; set; } = true;

    /// <summary>Where saved games go, absolute or inside the data folder. A synced folder carries a save between machines.</summary>
    public string CloudFolder { get; set; } = "cloud";
}
