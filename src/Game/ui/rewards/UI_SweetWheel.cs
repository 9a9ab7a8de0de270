namespace Tumblewick.Ui;

/// <summary>
/// The lobby's spin wheel. It turns from the moment it opens; a stop, paid with coins or a few times a day with a video, draws the prize
/// at once and grants it, and the wheel then slows down onto the prize's sector. Sector k lies under the arrow at 45 × k degrees.
/// </summary>
public sealed partial class UI_SweetWheel : UIPopup
{
    private SceneObject transWheel = null!;
    private Curve? animCurve;
    private int index;
    private bool _isStopSpinSFX = true;
    private bool isStopped;

    public required SceneObject goTwoBtn { get; init; }

    public required SceneObject goOneBtn { get; init; }

    public required SceneObject goFreeBtn { get; init; }

    public required SceneObject goReward { get; init; }

    public required SceneObject goRemainingCount { get; init; }

    public required Button btnClaim { get; init; }

    public required Button btnClose { get; init; }

    public required Image imgReward { get; init; }

    public required TweenRotation TR { get; init; }

    /// <summary>The sector labels, sector 1 first.</summary>
    public required UI_RewardItem[] uI_RewardItems { get; init; }

    /// <summary>The marks of the sectors of several prizes, sector 1 first.</summary>
    public required SceneObject[] goJackpots { get; init; }

    public required Text txtRemainingCount { get; init; }

    public required Text txtPrice { get; init; }

    /// <summary>The ring of lights, with "Wheel_1" for the spin-up, "Wheel_2" for the idle spin and "Wheel_3" for the prize.</summary>
    public required Rig LightEffect { get; init; }

    /// <summary>The key of the drawn sector; 0 before a draw.</summary>
    public int Index => index;

    public static UI_SweetWheel? Show() => UITemplate<UIPopup>.Get.ShowUI(nameof(UI_SweetWheel)) as UI_SweetWheel;

    public override void Init()
    {
        transWheel = TR.Owner;
        animCurve = TR.animationCurve;
    }

    public override void Show(UIParametar[] args)
    {
        var record = UserData.Current;
        if (record.IsSpinWheelNextDate())
        {
            record.SpinWheelAdCount = 0;
        }

        for (var k = 1; k <= uI_RewardItems.Length; k++)
        {
            var row = Table_spinwheel_database.Data.GetValueOrDefault(k);
            var single = row is not null && row.item2_id == eItemType.NONE;
            uI_RewardItems[k - 1].Owner.SetActive(single);
            goJackpots[k - 1].SetActive(row is not null && !single);
            if (single)
            {
                uI_RewardItems[k - 1].Set(row!.item1_id, row.item1_count);
            }
        }

        goTwoBtn.SetActive(true);
        goOneBtn.SetActive(false);
        goFreeBtn.SetActive(record.CheckAdCount());
        txtPrice.Value = GameSetting.Current.SweetWheelPrice.ToString(CultureInfo.InvariantCulture);
        ShowRemainingCount();
        goReward.SetActive(false);

        // A player may leave before stopping: nothing is spent or granted until a stop.
        (index, isStopped) = (0, false);
        Util.SetInteractable(btnClaim, true);
        Util.SetInteractable(btnClose, true);
        transWheel.LocalRotation = 0;
        SpinUp();
    }

    public override void Back()
    {
        if (btnClose.Interactable)
        {
            Close();
        }
    }

    public override void Close()
    {
        if (!_isStopSpinSFX)
        {
            LoopSound(false);
        }

        _isStopSpinSFX = true;
        TR.Enabled = false;
        StopAllRoutines();
        EventMessegeMgr.SendMsg(MessegeString.event_ClosePopup);
        base.Close();
    }

    private void ShowRemainingCount()
    {
        var record = UserData.Current;
        var shown = record.CheckAdCount();
        goRemainingCount.SetActive(shown);
        txtRemainingCount.Owner.SetActive(shown);
        txtRemainingCount.Value = Localization.Get.GetTextFormat("LEFT_AD", GameSetting.Current.SpinWheelAdCountMAX - record.SpinWheelAdCount);
    }
}
