namespace Oltar;

public sealed partial class AdvertisingMgr
{
    private Action<bool>? _OnAdRewarded;
    private IFullScreenAd? _Video;
    private bool VideoReward;

    /// <summary>
    /// Shows a rewarded video from the second network, else the first, else the third, and reports once whether it was earned.
    /// A free request succeeds at once; with no video anywhere the request fails at once. The back key is off until the outcome.
    /// </summary>
    public void ShowVideo(Action<bool> onAdRewarded, bool isFree)
    {
        UIMgr.Get.BackEventEnable = false;
        VideoReward = false;
        _OnAdRewarded = onAdRewarded;

        if (isFree || _IsNoAdsNoVideo)
        {
            VideoReward = true;
            AnswerAtOnce(onAdRewarded, rewarded: true);
        }
        else if (FaceBookAudienceMgr.Get is { IsReadyRewardVideo: true } preferred)
        {
            preferred.SetVideoRewardEvent(onAdRewarded);
            preferred.ShowRewardVideo();
        }
        else if (_Video is { IsValid: true })
        {
            _Video.Show();
        }
        else if (FallbackAdsHelper.Get.isReady_RewardedVideo)
        {
            FallbackAdsHelper.Get.Show_RewardedVideo(FallbackAdsShowResult);
        }
        else
        {
            // The player pressed a video button: a word tells that none can play now, rather than nothing at all.
            var texts = Localization.Get;
            UI_MsgBox.ShowOk(texts.GetText("NO_VIDEO_TITLE"), texts.GetText("NO_VIDEO"), null, texts.GetText("OK"));
            AnswerAtOnce(onAdRewarded, rewarded: false);
        }
    }

    private static void AnswerAtOnce(Action<bool> onAdRewarded, bool rewarded)
    {
        onAdRewarded(rewarded);
        UIMgr.Get.BackEventEnable = true;
    }

    private void CreateVideo()
    {
        _Video = Network.CreateRewardedVideo(Ids.UnitIdOf(AdKind.Video));
        _Video.FailedToLoad += OnVideoFailedToLoad;
        _Video.RewardDecided += earned => VideoReward |= earned;
        _Video.Closed += OnVideoClosed;
        LoadVideo();
    }

    private void LoadVideo()
    {
        if (!_IsNoAdsNoVideo)
        {
            _Video?.Load(NewRequest());
        }
    }

    private void OnVideoFailedToLoad(object? sender, AdFailedEventArgs args)
    {
        VideoReward = false;
        StartRoutine(AdRetry.After(_ReLoadTime, LoadVideo));
    }

    private void OnVideoClosed()
    {
        // The reward is read now: the next video's load may fail, and clear it, before the outcome is reported.
        StartRoutine(ReportVideoNextFrame(VideoReward));
        UIMgr.Get.BackEventEnable = true;
        LoadVideo();
    }

    private IEnumerator ReportVideoNextFrame(bool rewarded)
    {
        yield return null;
        ReportVideo(rewarded);
    }

    private void FallbackAdsShowResult(ShowResult result)
    {
        ReportVideo(result == ShowResult.Finished);
        UIMgr.Get.BackEventEnable = true;
    }

    private void ReportVideo(bool rewarded)
    {
        if (_OnAdRewarded is not { } requester)
        {
            return;
        }

        requester(rewarded);
        if (rewarded)
        {
            RewardEvents.Send(requester);
        }
    }
}
