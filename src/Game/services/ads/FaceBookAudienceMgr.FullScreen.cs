namespace Tumblewick.Services;

public sealed partial class FaceBookAudienceMgr
{
    private static readonly RewardData Reward = new("USER_ID", "REWARD_ID");

    private IFullScreenAd? InterstitialAd;
    private IFullScreenAd? VideoAd;
    private bool isLoadedInter;
    private bool isLoadedVideo;
    private Action<bool>? VideoRewardEvent;
    private bool VideoReward;

    public bool didCloseInter { get; private set; }

    public bool didCloseVideo { get; private set; }

    public bool IsReadyInterstitial => isLoadedInter && InterstitialAd is { IsValid: true };

    public bool IsReadyRewardVideo => isLoadedVideo && VideoAd is { IsValid: true };

    public void ShowInterstitial()
    {
        if (isLoadedInter)
        {
            InterstitialAd?.Show();
            isLoadedInter = false;
        }
    }

    public void SetVideoRewardEvent(Action<bool> callback) => VideoRewardEvent = callback;

    public void ShowRewardVideo()
    {
        if (isLoadedVideo)
        {
            VideoReward = false;
            VideoAd?.Show();
            isLoadedVideo = false;
        }
    }

    public void FailedToLoadInterstial() => StartRoutine(AdRetry.After(_ReLoadTime, LoadInterstitial));

    public void FailedToLoadRewardVideo() => StartRoutine(AdRetry.After(_ReLoadTime, LoadRewardVideo));

    private void LoadInterstitial()
    {
        InterstitialAd?.Dispose();
        InterstitialAd = Network.CreateInterstitial(Ids.UnitIdOf(AdKind.Interstitial));
        InterstitialAd.Loaded += (_, _) => (isLoadedInter, didCloseInter) = (true, false);
        InterstitialAd.FailedToLoad += (_, _) => FailedToLoadInterstial();
        InterstitialAd.Closed += OnInterstitialClosed;
        InterstitialAd.Load(AdRequest.Plain);
    }

    private void OnInterstitialClosed()
    {
        didCloseInter = true;
        LoadInterstitial();
    }

    private void LoadRewardVideo()
    {
        VideoAd?.Dispose();
        VideoAd = Network.CreateRewardedVideo(Ids.UnitIdOf(AdKind.Video), Reward);
        VideoAd.Loaded += (_, _) => (isLoadedVideo, didCloseVideo) = (true, false);
        VideoAd.FailedToLoad += (_, _) => FailedToLoadRewardVideo();
        VideoAd.Impression += OnVideoImpression;
        VideoAd.RewardDecided += earned => VideoReward = earned;
        VideoAd.Closed += OnVideoClosed;
        VideoAd.Load(AdRequest.Plain);
    }

    // This network counts a video when it starts, so one that is closed early counts too.
    private void OnVideoImpression()
    {
        if (VideoRewardEvent is not null)
        {
            RewardEvents.Send(VideoRewardEvent);
        }
    }

    private void OnVideoClosed()
    {
        didCloseVideo = true;
        UIMgr.Get.BackEventEnable = true;
        VideoRewardEvent?.Invoke(VideoReward);
        LoadRewardVideo();
    }
}
