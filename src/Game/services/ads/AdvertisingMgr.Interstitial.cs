namespace Oltar;

public sealed partial class AdvertisingMgr
{
    private Action? _OnCloseInterstitial;
    private IFullScreenAd? _Interstitial;

    /// <summary>Shows an interstitial and calls back after it; calls back at once when there is none to show.</summary>
    public void ShowInterstitial(Action? callbackClose)
    {
        _OnCloseInterstitial = callbackClose;
        if (_IsNoAdsLight)
        {
            callbackClose?.Invoke();
        }
        else if (_Interstitial is { IsValid: true })
        {
            _Interstitial.Show();
        }
        else
        {
            callbackClose?.Invoke();
            UIMgr.Get.BackEventEnable = true;
        }
    }

    private void CreateInterstitial()
    {
        _Interstitial = Network.CreateInterstitial(Ids.UnitIdOf(AdKind.Interstitial));
        _Interstitial.Closed += OnInterstitialClosed;
        _Interstitial.FailedToLoad += (_, _) => StartRoutine(AdRetry.After(_ReLoadTime, LoadInterstitial));
        LoadInterstitial();
    }

    // Once the player has bought off interstitials, none is loaded again, also after a close or a failure.
    private void LoadInterstitial()
    {
        if (!_IsNoAdsLight)
        {
            _Interstitial?.Load(NewRequest());
        }
    }

    private void OnInterstitialClosed()
    {
        StartRoutine(ReportInterstitialClosed());
        LoadInterstitial();
    }

    private IEnumerator ReportInterstitialClosed()
    {
        yield return null;
        _OnCloseInterstitial?.Invoke();
    }
}
