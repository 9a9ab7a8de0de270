namespace Tumblewick.Data;

public sealed partial class UserData
{
    /// <summary>Turns this into the record of a new player. Does not save.</summary>
    public void Initialize()
    {
        Stage = [];
        Reset();
    }

    /// <summary>Sets the starting values: one of each booster, no scores, and no waiting times. Does not save.</summary>
    public void Reset()
    {
        Newcomer = 1;
        ID = App.DeviceId;
        Items = Enum.GetValues<eItemType>().ToDictionary(type => type.ToString(), type => type.IsBooster() ? 1 : 0);
        StarGiftCount = 0;
        SpinWheelLastDate = RecordDate.Of(Clock.Now.Date);
        SpinWheelAdCount = 0;
        CurrentStage = 1;
        unlock = eItemType.NONE;
        Score = [];
        Star = [];
        InterstitialView = [];
        InterstitialNextTime = HomeFreeNextTime = RecordDate.Of(Clock.Now);
    }

    /// <summary>
    /// Fills in what a loaded record lacks, replaces dates that can't be read, and honours an ad-free purchase. Does not save.
    /// </summary>
    public void LoadCheck()
    {
        var yesterday = Clock.Now.Date.AddDays(-1);
        InterstitialNextTime = ReadableOr(InterstitialNextTime, Clock.Now);
        HomeFreeNextTime = ReadableOr(HomeFreeNextTime, Clock.Now);
        AttendanceLastDay = ReadableOr(AttendanceLastDay, yesterday);
        AttendanceFreeLastDay = ReadableOr(AttendanceFreeLastDay, yesterday);
        SpinWheelLastDate = ReadableOr(SpinWheelLastDate, yesterday);
        AdFreeVideoTime = RecordDate.Read(AdFreeVideoTime) is null ? null : AdFreeVideoTime;
        ID = string.IsNullOrEmpty(ID) ? App.DeviceId : ID;
        Stage ??= [];
        StageFailCount ??= [];
        Score ??= [];
        Star ??= [];
        InterstitialView ??= [];
        if (IsAdsFreeLight)
        {
            StopInterstitials();
        }
    }

    /// <summary>Every stored field on a line of its own, for developers.</summary>
    public string ShowDatas() => string.Concat(
        typeof(UserData).GetProperties()
            .Where(field => field.CanWrite && field.GetMethod is { IsStatic: false })
            .Select(field => $"{field.Name} \t {StringUtil.PrintObject(field.GetValue(this), 0)}\n"));

    private static string ReadableOr(string? date, DateTime fallback) => RecordDate.Read(date) is null ? RecordDate.Of(fallback) : date!;
}
