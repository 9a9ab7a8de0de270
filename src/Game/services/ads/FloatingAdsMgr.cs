namespace Tumblewick.Services;

/// <summary>Counts the frame time since the floating video offer last ended, across scenes, and says when it may come again.</summary>
public sealed class FloatingAdsMgr : SingletonMono<FloatingAdsMgr>
{
    private eState _state;
    private float _timer;

    public enum eState
    {
        waiting,
        Showing,
    }

    public bool IsCan => _timer >= GameSetting.Current.FloatingTime;

    public void Init()
    {
        _state = eState.waiting;
        _timer = 0;
    }

    public void Show() => _state = eState.Showing;

    /// <summary>Starts the interval anew, but only if an offer was showing.</summary>
    public void Close()
    {
        if (_state == eState.Showing)
        {
            Init();
        }
    }

    protected override void Update() => _timer += Time.Delta;
}
