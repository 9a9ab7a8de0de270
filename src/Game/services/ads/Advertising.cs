namespace Oltar;

/// <summary>An ad unit: remembers whether its ad has loaded and whether the screens want it seen, and brings the two together.</summary>
public abstract class Advertising<T>
    where T : IAd
{
    protected readonly T _Ad;
    private readonly Action? _FailedCallback;
    private bool _IsShow;

    protected Advertising(T ad, Action? failedCallback)
    {
        _Ad = ad;
        _FailedCallback = failedCallback;
        Init();
    }

    public enum State
    {
        None,
        Loading,
        Done,
        Fail,
        Max,
    }

    public bool isReady => _State == State.Done;

    // Starts as None before Init runs, because a unit may begin to load there.
    protected State _State { get; set; } = State.None;

    public void Show()
    {
        _IsShow = true;
        if (_State == State.None)
        {
            LoadAd();
        }
        else if (_State == State.Done)
        {
            OnShow();
        }
    }

    public void Hide()
    {
        _IsShow = false;
        OnHide();
    }

    public IEnumerator ReLoad(float seconds)
    {
        yield return Wait.Seconds(seconds);
        _State = State.Loading;
        LoadAd();
    }

    protected abstract void Init();

    protected abstract void LoadAd();

    protected virtual void OnAdLoaded(object? sender, AdLoadedEventArgs args)
    {
        _State = State.Done;
        if (_IsShow)
        {
            OnShow();
        }
        else
        {
            OnHide();
        }
    }

    protected virtual void OnAdFailedToLoad(object? sender, AdFailedEventArgs args)
    {
        _State = State.Fail;
        _FailedCallback?.Invoke();
    }

    protected abstract void OnShow();

    protected abstract void OnHide();

    protected void Subscribe()
    {
        _Ad.Loaded += OnAdLoaded;
        _Ad.FailedToLoad += OnAdFailedToLoad;
    }

    protected void SendRequest()
    {
        _State = State.Loading;
        _Ad.Load(AdvertisingMgr.Get.NewRequest());
    }
}
