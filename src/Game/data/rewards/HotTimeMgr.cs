namespace Tumblewick.Data;

/// <summary>
/// The chain of timed rewards. Its steps wait one after the other, each for its minutes of play, and the next begins when one is claimed.
/// Nothing of it is saved: every run of the app starts at the first step.
/// </summary>
public sealed class HotTimeMgr : SingletonMono<HotTimeMgr>
{
    private Table_hottimereward_database[] steps = [];
    private int _current;
    private float[] _timeList = [];
    private Table_hottimereward_database? _nowReward;

    public enum State
    {
        Complete,
        Active,
        Wait,
        Max,
    }

    public bool AllComplete => _current >= _timeList.Length;

    /// <summary>Minutes and seconds, as in 02:05.</summary>
    public static string TimeText(int seconds) => string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}");

    /// <summary>Starts the chain, or starts it again.</summary>
    public void Init()
    {
        _current = 0;
        steps = [.. Table_hottimereward_database.Data.Values.OrderBy(step => step.index)];
        _timeList = [.. steps.Select(step => step.minute * 60f)];
    }

    /// <summary>Seconds left on the current step; -1 once all are claimed.</summary>
    public float GetTime() => GetTime(_current);

    /// <summary>Seconds left on a step, counted from 0; -1 past the last.</summary>
    public float GetTime(int step) => step < _timeList.Length ? _timeList[step] : -1;

    public State GetState(int step) => step == _current ? State.Active : step < _current ? State.Complete : State.Wait;

    public State GetState(int step, out float seconds)
    {
        seconds = GetTime(step);
        return GetState(step);
    }

    public bool CanReward() => GetTime() == 0;

    /// <summary>
    /// Grants the current step and starts the next, only while <see cref="CanReward"/>: null, granting nothing, while the step still
    /// counts down or once every step is claimed.
    /// </summary>
    public Table_hottimereward_database? GetReward()
    {
        if (!CanReward())
        {
            return null;
        }

        _nowReward = steps[_current++];
        return Grant(_nowReward);
    }

    /// <summary>Grants the step that was claimed last once more; null before the first claim.</summary>
    public Table_hottimereward_database? GetFreeReward() => _nowReward is null ? null : Grant(_nowReward);

    protected override void Update()
    {
        if (GetTime() <= 0)
        {
            return;
        }

        _timeList[_current] = Math.Max(0, _timeList[_current] - Time.Delta);
        if (CanReward())
        {
            EventMessegeMgr.SendMsg(MessegeString.event_HotTimeCanReward);
        }
    }

    private static Table_hottimereward_database Grant(Table_hottimereward_database step)
    {
        UserData.Current.AddItems("HotTime", step.Grants());
        return step;
    }
}
