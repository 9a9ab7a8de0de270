namespace Tumblewick.Data;

public sealed partial class UserData
{
    private const int AdFreeHomeRewardsPerDay = 10;

    /// <summary>Notes today as the day of the last wheel spin paid with a video.</summary>
    public void GetSpinWheelNextDate()
    {
        SpinWheelLastDate = RecordDate.Today;
        SaveUserData();
    }

    public bool IsSpinWheelNextDate() => RecordDate.DaysSince(SpinWheelLastDate) > 0;

    /// <summary>Whether another wheel spin may be paid with a video.</summary>
    public bool CheckAdCount() => SpinWheelAdCount < Settings.SpinWheelAdCountMAX;

    /// <summary>Starts the pause before the next interstitial.</summary>
    public void ShowInterstitial()
    {
        InterstitialNextTime = RecordDate.Of(Clock.Now.AddSeconds(Settings.InterstitialTime));
        SaveUserData();
    }

    public bool IsInterstitialTime() => RecordDate.Until(InterstitialNextTime) <= TimeSpan.Zero;

    /// <summary>Starts the wait for the lobby's next free reward.</summary>
    public void ShowHomeNextTime()
    {
        HomeFreeNextTime = RecordDate.Of(Clock.Now.AddSeconds(Settings.HomeFreeTime));
        SaveUserData();
    }

    public bool IsHomeFreeTime() => RecordDate.Until(HomeFreeNextTime) <= TimeSpan.Zero;

    public string GetHomeFreeTimeText() => HotTimeMgr.TimeText((int)RecordDate.Until(HomeFreeNextTime).TotalSeconds);

    /// <summary>Counts a lobby reward granted without a video, and returns the count before it. Does not save.</summary>
    public int AddAdFreeHomeVideo()
    {
        AdFreeVideoTime = RecordDate.Today;
        return AdFreeHomeVideoCount++;
    }

    /// <summary>Starts the count anew on a later day. Does not save.</summary>
    public void CheckAdsFreeHomeVideoCount()
    {
        if (RecordDate.DaysSince(AdFreeVideoTime) > 0)
        {
            AdFreeHomeVideoCount = 0;
        }
    }

    /// <summary>Whether the lobby's reward may be granted without a video now.</summary>
    public bool IsAdsFreeHomeVideo()
    {
        CheckAdsFreeHomeVideoCount();
        return AdFreeHomeVideoCount < AdFreeHomeRewardsPerDay && IsAdsFreeVideo;
    }
}
