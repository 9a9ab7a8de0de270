namespace Tumblewick.Data;

/// <summary>
/// The kit's profile of the player: an inventory, statistics by stage, and the tasks that refill lives and spins. It lasts for one run;
/// what the game saves is <see cref="UserData"/>.
/// </summary>
public sealed partial class CurrentUser : User
{
    public CurrentUser()
    {
        lifeSystem = new LifeSystemTask(this);
        dailySpin = new DailySpinTask(this);
        rewardedSpin = new RewardedSpinTask(this);
    }

    /// <summary>The profile of this run. Setting it starts its life task.</summary>
    public static CurrentUser main
    {
        get => World.State<Holder>().Profile ?? (main = UserUtils.ReadProfileFromDevice());
        set
        {
            World.State<Holder>().Profile = value;
            value.Initialize();
        }
    }

    public LifeSystemTask lifeSystem { get; }
    public DailySpinTask dailySpin { get; }
    public RewardedSpinTask rewardedSpin { get; }
    public string userID { get; set; } = "";
    public string hardwareID { get; set; } = App.DeviceId;

    /// <summary>The counts that have been read or set so far.</summary>
    public Dictionary<ItemID, int> inventory { get; } = [];

    /// <summary>Attempts at all stages together.</summary>
    public int sessionCount { get; set; }

    public DateTime? lastSave { get; set; }

    /// <summary>The count of a kind, which begins at its first-start count.</summary>
    public int this[ItemID item]
    {
        get => inventory.TryGetValue(item, out var count) ? count : inventory[item] = ProfileAssistant.FirstStartCount(item);
        set => inventory[item] = value;
    }

    public void Initialize() => TrueTime.Schedule(lifeSystem);

    public void Save() => UserUtils.WriteProfileOnDevice(this);

    /// <summary>Changes a stage's statistic, which is added when it is missing.</summary>
    public void UpdateLevelStatistic(int stage, Action<LevelStatistic> change)
    {
        sessions.TryAdd(stage, new LevelStatistic());
        change(sessions[stage]);
    }

    /// <summary>Whether nothing has been won, gained or spent yet.</summary>
    public bool IsEmpty() => level < 2 && inventory.All(entry => entry.Value == ProfileAssistant.FirstStartCount(entry.Key));

    /// <summary>Whether both profiles belong to the same online user.</summary>
    public bool CompareTo(CurrentUser other) => userID == other.userID;

    private sealed class Holder
    {
        public CurrentUser? Profile { get; set; }
    }
}
