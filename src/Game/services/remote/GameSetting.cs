namespace Tumblewick.Services;

/// <summary>Prices, limits and ad pacing that can change without a release. The initial values are the built-in defaults.</summary>
public sealed class GameSetting
{
    /// <summary>The settings in force. While the app quits their manager is gone, and the defaults answer.</summary>
    public static GameSetting Current => RemoteConfigManager.GetUnlessClosing?.GameSetting ?? new GameSetting();

    /// <summary>Stars needed to open the star gift.</summary>
    public int StarGiftPrice { get; set; } = 30;

    /// <summary>Piggy bank points for a first clear with one star.</summary>
    public int OnePiggyBank { get; set; } = 300;

    public int TwoPiggyBank { get; set; } = 500;

    public int ThreePiggyBank { get; set; } = 700;

    /// <summary>The amount from which the piggy bank can be opened.</summary>
    public int MinPiggyBank { get; set; } = 3000;

    public int MaxPiggyBank { get; set; } = 5000;

    /// <summary>Coins for a continue.</summary>
    public int ContinuPrice { get; set; } = 1500;

    /// <summary>Coins for a paid spin.</summary>
    public int SweetWheelPrice { get; set; } = 350;

    /// <summary>Spins a day that a video can pay for.</summary>
    public int SpinWheelAdCountMAX { get; set; } = 5;

    /// <summary>Seconds between interstitials.</summary>
    public int InterstitialTime { get; set; } = 150;

    /// <summary>The first stage whose result and failed popups may show an interstitial.</summary>
    public int InterstitialStage { get; set; } = 30;

    /// <summary>Seconds between the lobby's free rewards.</summary>
    public int HomeFreeTime { get; set; } = 600;

    /// <summary>Seconds of frame time between floating video offers.</summary>
    public int FloatingTime { get; set; } = 600;
}
