namespace Tumblewick.Data;

public sealed partial class UserData
{
    private const int AttendanceCycle = 7;

    public int GetStarGift() => StarGiftCount;

    /// <summary>Adds the 1 to 3 stars of one stage to the meter; any other count is ignored.</summary>
    public void AddStarGift(int starCount)
    {
        if (starCount is >= 1 and <= 3)
        {
            StarGiftCount += starCount;
            SaveUserData();
        }
    }

    /// <summary>Takes the price off the meter and grants a random gift. Ask <see cref="IsGetStarGift"/> first.</summary>
    public Table_starreward_database UseStarGift()
    {
        var gift = Rng.Play.Pick(Table_starreward_database.Data.Values);
        StarGiftCount -= Settings.StarGiftPrice;
        AddItems("StarGift", gift.Grants());
        return gift;
    }

    /// <summary>Feeds the piggy bank for a clear with so many stars, and returns what it then holds. Does not save.</summary>
    public int AddPiggyBankPoint(int star)
    {
        var points = star switch
        {
            1 => Settings.OnePiggyBank,
            2 => Settings.TwoPiggyBank,
            3 => Settings.ThreePiggyBank,
            _ => 0,
        };
        return PiggyBank = Math.Min(PiggyBank + points, Settings.MaxPiggyBank);
    }

    /// <summary>Empties the piggy bank into the paid coins and returns how many it held; 0 while it holds too few to be opened.</summary>
    public int BuyPiggyBankPoint()
    {
        if (!IsBuyPiggyBank)
        {
            return 0;
        }

        var coins = PiggyBank;
        PiggyBank = 0;
        AddItem("PiggyBank", eItemType.PayCash, coins);
        return coins;
    }

    /// <summary>Whole days since the last daily reward. The next is due when this is above 0.</summary>
    public int IsGetAttendanceReward() => RecordDate.DaysSince(AttendanceLastDay);

    /// <summary>Grants the next day's reward of the cycle.</summary>
    public Table_attendancereward_database CheckAttendance()
    {
        var reward = Table_attendancereward_database.Data[AttendanceDay + 1];
        AttendanceDay = (AttendanceDay + 1) % AttendanceCycle;
        AttendanceLastDay = RecordDate.Today;
        AddItem("Attendance", reward.rewardID, reward.rewardCount);
        return reward;
    }

    /// <summary>Whole days since the daily reward was last repeated for a video.</summary>
    public int IsGetAttendanceFreeReward() => RecordDate.DaysSince(AttendanceFreeLastDay);

    /// <summary>
    /// The reward that a video would repeat: that of the day last taken. Null while the clock is set before the last repeat.
    /// </summary>
    public Table_attendancereward_database? GetAttendanceFreeReward() =>
        IsGetAttendanceFreeReward() < 0 ? null : Table_attendancereward_database.Data[AttendanceDay == 0 ? AttendanceCycle : AttendanceDay];

    /// <summary>Grants <see cref="GetAttendanceFreeReward"/>, when there is one.</summary>
    public Table_attendancereward_database? CheckAttendanceFree()
    {
        if (GetAttendanceFreeReward() is not { } reward)
        {
            return null;
        }

        AttendanceFreeLastDay = RecordDate.Today;
        AddItem("Attendance", reward.rewardID, reward.rewardCount);
        return reward;
    }
}
