namespace Tumblewick.Data;

/// <summary>Grants a spin of the kit's wheel every day at 08:00 local time. Missed days are not made up.</summary>
public sealed class DailySpinTask : ScheduledTask
{
    private static readonly TimeSpan GrantTime = TimeSpan.FromHours(8);
    private static readonly TimeSpan ShortestGap = TimeSpan.FromHours(12);
    private static readonly TimeSpan notificationSpan = TimeSpan.FromHours(4);

    private readonly CurrentUser user;

    public DailySpinTask(CurrentUser user) => (this.user, uniqueID) = (user, "DailySpin");

    /// <summary>When the next spin is granted, in local time.</summary>
    public DateTime? nextFreeSpin { get; set; }

    /// <summary>The offset from UTC under which <see cref="nextFreeSpin"/> was set.</summary>
    public TimeSpan? zone { get; set; }

    /// <summary>The first 08:00 that is not before a local time.</summary>
    public static DateTime GetNextFreeSpin(DateTime local) => local.Date.AddDays(local.TimeOfDay > GrantTime ? 1 : 0) + GrantTime;

    public override NextCall OnStart(DateTime time)
    {
        // In another zone the spin stays at the same moment, so that travelling, or claiming to, gains nothing.
        var planned = nextFreeSpin - zone + TrueTime.Zone ?? GetNextFreeSpin(TrueTime.NowLocal);
        zone = TrueTime.Zone;
        if (nextFreeSpin != planned)
        {
            nextFreeSpin = planned;
            user.Save();
            UpdateNotification();
        }

        return new NextCall(Update);
    }

    public void Update()
    {
        if (nextFreeSpin <= TrueTime.NowLocal)
        {
            var next = GetNextFreeSpin(TrueTime.NowLocal);
            nextFreeSpin = next - nextFreeSpin < ShortestGap ? next.AddDays(1) : next;
            zone = TrueTime.Zone;
            user[ItemID.spin]++;
            user.Save();
            ItemCounter.RefreshAll();
        }

        nextCall = nextFreeSpin - zone is { } due ? new NextCall(Update, due) : null;
        UpdateNotification();
    }

    public string GetTimer() => TrueTime.IsKnown && nextFreeSpin is { } next ? TimerText(next - TrueTime.NowLocal) : "...";

    /// <summary>Shows the planned reminder on the debug panel. Nothing is handed to the operating system.</summary>
    public void UpdateNotification()
    {
        if (nextFreeSpin + notificationSpan is not { } due)
        {
            Show("REMOVED");
        }
        else if (TrueTime.IsKnown && due >= TrueTime.NowLocal)
        {
            Show($"({RecordDate.Of(due)})\n\t{Phrase("notifications/daily-title")}\n\t{Phrase("notifications/daily-message")}");
        }

        static string Phrase(string key) => LocalizationAssistant.Phrase(key);
        static void Show(string text) => DebugPanel.Log("N@DailyBonus", "Notifications", text);
    }

    public override Dictionary<string, object?> Serialize() => new() { ["time"] = nextFreeSpin?.Ticks, ["zone"] = zone?.Ticks };

    public override void Deserialize(IReadOnlyDictionary<string, object?> state)
    {
        nextFreeSpin = DateIn(state, "time");
        zone = TicksIn(state, "zone") is { } ticks ? new TimeSpan(ticks) : null;
    }
}
