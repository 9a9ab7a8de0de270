namespace Tumblewick.Ui;

/// <summary>One timer of the timed rewards: taken, counting down, or waiting its turn with its full length.</summary>
public sealed class UI_TimeBoxInfo : Component
{
    /// <summary>The timer shown, from 0.</summary>
    public required int Index { get; init; }

    public required Text txtTime { get; init; }

    /// <summary>The cover of a timer that is taken.</summary>
    public required SceneObject goDisable { get; init; }

    /// <summary>The glow round the running timer.</summary>
    public required SceneObject goLight { get; init; }

    /// <summary>The timer's two rewards.</summary>
    public required UI_RewardItem[] uI_RewardItems { get; init; }

    public void Show()
    {
        var chain = HotTimeMgr.Get;
        switch (chain.GetState(Index, out var seconds))
        {
            case HotTimeMgr.State.Complete:
                SetComplete();
                break;
            case HotTimeMgr.State.Active:
                SetActive(Whole(seconds));
                break;
            default:
                SetWait(Whole(seconds));
                break;
        }

        if (Table_hottimereward_database.Data.GetValueOrDefault(Index + 1) is { } step)
        {
            uI_RewardItems[0].Set(step.item1_id, step.item1_count);
            uI_RewardItems[1].Set(step.item2_id, step.item2_count);
        }
    }

    public void SetComplete()
    {
        goDisable.SetActive(true);
        goLight.SetActive(false);
        Enabled = false;
        txtTime.Value = Localization.Get.GetText("COMPLETE");
    }

    public void SetActive(int seconds)
    {
        goDisable.SetActive(false);
        goLight.SetActive(true);
        Enabled = true;
        txtTime.Value = HotTimeMgr.TimeText(seconds);
    }

    public void SetWait(int seconds)
    {
        goDisable.SetActive(false);
        goLight.SetActive(false);
        Enabled = false;
        txtTime.Value = HotTimeMgr.TimeText(seconds);
    }

    protected override void Update() => txtTime.Value = HotTimeMgr.TimeText(Whole(HotTimeMgr.Get.GetTime(Index)));

    /// <summary>Rounds up, so that 00:00 shows only once the timer has run out.</summary>
    private static int Whole(float seconds) => (int)MathF.Ceiling(seconds);
}
