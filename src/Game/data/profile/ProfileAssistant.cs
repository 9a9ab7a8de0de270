/*
 * Loads the kit profile when the component wakes, saves it as pages show, and supplies the count
 * at which each kind begins. Awake makes the stored or a new profile current, which schedules its
 * life task, then hooks TryToSaveProfile to the page event until OnDestroy. CurrentUser calls back
 * into FirstStartCount whenever a kind is read that has no count yet. The connection callbacks and
 * the save limiter live in the world's state, not in the component, so static members reach them
 * without an instance.
 */
namespace Tumblewick.Data;

/// <summary>Starts the kit profile, knows its starting inventory, and offers the developer's shortcuts for it.</summary>
public sealed class ProfileAssistant : ComponentAssistant<ProfileAssistant>, ILocalized
{
    private const float SecondsBetweenSaves = 3;
    private const int DebugCoins = 100;
    private const int DebugItems = 10;

    private static readonly IReadOnlyList<InitialItem> StandardInventory =
    [
        new(ItemID.coin, 100), new(ItemID.life, 5), new(ItemID.lifeslot, 5), new(ItemID.noads, 0),
        new(ItemID.extramoves, 1), new(ItemID.paint, 1), new(ItemID.surprise, 1), new(ItemID.pearl, 1),
        new(ItemID.spin, 1), new(ItemID.glove, 1), new(ItemID.firework, 1), new(ItemID.tornado, 1),
    ];

    /// <summary>
    /// Adding a handler with += reads the current delegate and stores the combined one; a plain
    /// assignment drops the handlers already there.
    /// </summary>
    public static Action onConnectionStarted { get => Shared.ConnectionStarted; set => Shared.ConnectionStarted = value; }
    public static Action onConnectionFinished { get => Shared.ConnectionFinished; set => Shared.ConnectionFinished = value; }
    public static Action onConnectionCanceled { get => Shared.ConnectionCanceled; set => Shared.ConnectionCanceled = value; }
    public static Action onDisconnectionStarted { get => Shared.DisconnectionStarted; set => Shared.DisconnectionStarted = value; }
    public static Action onDisconnectionFinished { get => Shared.DisconnectionFinished; set => Shared.DisconnectionFinished = value; }
    public static Action<string> onConnectionFailed { get => Shared.ConnectionFailed; set => Shared.ConnectionFailed = value; }
    public static Action<string> onConnectionStatusChanged { get => Shared.StatusChanged; set => Shared.StatusChanged = value; }

    public bool firstStartMenuSkiping { get; init; } = true;

    /// <summary>Must list every kind.</summary>
    public IReadOnlyList<InitialItem> firstStartInventory { get; init; } = StandardInventory;

    /// <summary>While set, showing a page saves nothing.</summary>
    public bool isConnecting { get; set; }

    private static State Shared => World.State<State>();

    private static CurrentUser Profile => CurrentUser.main;

    /// <summary>
    /// Works without a living assistant by falling back to the standard list. A kind missing from
    /// the list in use makes First throw, and with it the first read of that kind's count.
    /// </summary>
    public static int FirstStartCount(ItemID item) =>
        (main.OrNull()?.firstStartInventory ?? StandardInventory).First(entry => entry.type == item).initialCount;

    /// <summary>Saves the profile as a kit page shows; a page tagged "SAVE" also stamps it with the network time.</summary>
    public void TryToSaveProfile(UIAssistant.Page page)
    {
        if (isConnecting)
        {
            return;
        }

        // Reaches UserUtils.WriteProfileOnDevice, which stores nothing, so the profile still ends
        // with the run.
        Profile.Save();
        // The limiter is asked last, so pages without the tag, or shown before the time is known,
        // never reach it.
        if (page.HasTag("SAVE") && TrueTime.IsKnown && Shared.saveAccess.GetAccess())
        {
            Online.Save();
        }
    }

    public void ClearData()
    {
        SessionInfo.RemoveSavedSession();
        UserUtils.RemoveProfileFromDevice();
        // The setter schedules the new life task, which displaces the old one because both carry
        // the id "Life". The new inventory is empty and refills from the first-start counts as
        // kinds are read, so the displays are refreshed only afterwards.
        CurrentUser.main = new CurrentUser();
        LevelMapDisplayer.RefreshAll();
        ItemCounter.RefreshAll();
    }

    /// <summary>Has no effect: which stages are open is up to <see cref="UserData"/>.</summary>
    public void UnlockAllLevels()
    {
    }

    public void RefuelLives() => Profile.lifeSystem.Refuel();

    /// <summary>
    /// Counts from now and replaces a running period instead of extending it; the lives are filled
    /// up as well.
    /// </summary>
    public void SetUnlimitedLivesHour() => Profile.lifeSystem.SetUnlimitedLives(1);

    public void SetUnlimitedLivesDay() => Profile.lifeSystem.SetUnlimitedLives(24);

    public IEnumerable<string> RequriedLocalizationKeys() =>
    [
        "notifications/lives-title", "notifications/lives-message", "notifications/i-miss-you-title",
        "notifications/i-miss-you-message1", "notifications/i-miss-you-message2", "notifications/i-miss-you-message3",
    ];

    protected override void Awake()
    {
        CurrentUser.main = UserUtils.ReadProfileFromDevice();
        UIAssistant.onShowPage += TryToSaveProfile;
        DebugPanel.AddDelegate("Clear Data", ClearData);
        DebugPanel.AddDelegate("Unlock all levels", UnlockAllLevels);
        DebugPanel.AddDelegate("Add Lifes", RefuelLives);
        // The profile is looked up at each press, so the button still works after a clear. On an
        // untouched profile the read yields 100 and 200 is stored.
        DebugPanel.AddDelegate("Add Coins", () => Profile[ItemID.coin] += DebugCoins);
        DebugPanel.AddDelegate("Add Some Stuff", AddSomeStuff);
    }

    protected override void OnDestroy() => UIAssistant.onShowPage -= TryToSaveProfile;

    private static void AddSomeStuff()
    {
        // Lives and slots stay out because the life task refills by the difference between them.
        foreach (var item in Enum.GetValues<ItemID>().Except([ItemID.life, ItemID.lifeslot]))
        {
            Profile[item] += DebugItems;
        }

        ItemCounter.RefreshAll();
    }

    private sealed class State
    {
        public readonly DelayedAccess saveAccess = new(SecondsBetweenSaves, fromThisMoment: false);
        /// <summary>
        /// Starting with empty delegates lets callers invoke them without a null check.
        /// </summary>
        public Action ConnectionStarted = delegate { };
        public Action ConnectionFinished = delegate { };
        public Action ConnectionCanceled = delegate { };
        public Action DisconnectionStarted = delegate { };
        public Action DisconnectionFinished = delegate { };
        public Action<string> ConnectionFailed = delegate { };
        public Action<string> StatusChanged = delegate { };
    }
}
