namespace Tumblewick.Data;

/// <summary>
/// Everything that is saved about the player. The public properties are the members of the stored JSON text, in this order and under
/// these names; so all else that a record answers is a method. Dates are texts in the forms of <see cref="RecordDate"/>.
/// </summary>
public sealed partial class UserData
{
    public string? ID { get; set; }
    public int Newcomer { get; set; }
    public int Age { get; set; }

    /// <summary>Wheel spins paid with a video since the wheel last reset the count.</summary>
    public int SpinWheelAdCount { get; set; }

    public string? SpinWheelLastDate { get; set; }

    /// <summary>The count of each kind, by the name of its <see cref="eItemType"/>. A text without it is not a record.</summary>
    public Dictionary<string, int> Items { get; set; } = null!;

    /// <summary>The stage that the player is about to play.</summary>
    public int CurrentStage { get; set; }

    /// <summary>The best star count by stage.</summary>
    public Dictionary<int, int> Star { get; set; } = [];

    /// <summary>A kind whose unlocking is yet to be announced.</summary>
    public eItemType unlock { get; set; }

    public string InterstitialNextTime { get; set; } = "";
    public string HomeFreeNextTime { get; set; } = "";
    public Dictionary<int, bool> InterstitialView { get; set; } = [];
    public bool IsReview { get; set; }
    public int PiggyBank { get; set; }

    /// <summary>True for every stage that was cleared at least once.</summary>
    public Dictionary<int, bool> Stage { get; set; } = [];

    /// <summary>Failures by stage since its last clear.</summary>
    public Dictionary<int, int>? StageFailCount { get; set; }

    /// <summary>The best score by stage. Only cleared stages have an entry.</summary>
    public Dictionary<int, int> Score { get; set; } = [];

    public int StarGiftCount { get; set; }

    /// <summary>Rewards taken in the current attendance cycle, 0 to 6.</summary>
    public int AttendanceDay { get; set; }

    public string? AttendanceLastDay { get; set; }
    public string? AttendanceFreeLastDay { get; set; }

    /// <summary>Lobby rewards granted without a video on the day of <see cref="AdFreeVideoTime"/>.</summary>
    public int AdFreeHomeVideoCount { get; set; }

    public string? AdFreeVideoTime { get; set; }

    public bool IsBuyPiggyBank => PiggyBank >= Settings.MinPiggyBank;

    public bool IsGetStarGift => StarGiftCount >= Settings.StarGiftPrice;

    /// <summary>Whether the player has bought off the interstitials.</summary>
    public bool IsAdsFreeLight => Owns(eItemType.AdsFree);

    /// <summary>Whether rewarded videos grant without being shown.</summary>
    public bool IsAdsFreeVideo => Owns(eItemType.AdsVideoFree);

    private static GameSetting Settings => GameSetting.Current;
}
