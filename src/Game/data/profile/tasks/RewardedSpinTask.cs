namespace Tumblewick.Data;

/// <summary>Grants a spin of the kit's wheel for a rewarded ad, at most once in four hours.</summary>
public sealed class RewardedSpinTask : ScheduledTask
{
    private static readonly TimeSpan delay = TimeSpan.FromHours(4);

    private readonly CurrentUser user;

    public RewardedSpinTask(CurrentUser user) => (this.user, uniqueID) = (user, "RewardedSpin");

    /// <summary>Until when the next spin is blocked.</summary>
    public DateTime? nextReward { get; set; }

    public override NextCall? OnStart(DateTime time) => nextReward is { } due ? new NextCall(Update, due) : null;

    public void Update()
    {
        if (nextReward <= TrueTime.Now)
        {
            nextReward = null;
            user.Save();
            ItemCounter.RefreshAll();
        }

        TrueTime.Unschedule(this);
    }

    public bool IsAvailable() => TrueTime.IsKnown && nextReward is null && Advertising.CountOfReadyAds(AdType.Rewarded) > 0;

    /// <summary>Shows an ad for a spin, when one is available.</summary>
    public void Get()
    {
        if (IsAvailable())
        {
            Advertising.ShowAds(Reward, force: false);
        }
    }

    public string GetTimer() => TrueTime.IsKnown && nextReward is { } due ? TimerText(due - TrueTime.Now) : "...";

    public override Dictionary<string, object?> Serialize() => new() { ["time"] = nextReward?.Ticks };

    public override void Deserialize(IReadOnlyDictionary<string, object?> state) => nextReward = DateIn(state, "time");

    private void Reward()
    {
        user[ItemID.spin]++;
        nextReward = TrueTime.Now + delay;
        user.Save();
        TrueTime.Schedule(this);
        ItemCounter.RefreshAll();
    }
}
