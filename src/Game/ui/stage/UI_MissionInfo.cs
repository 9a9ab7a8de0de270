namespace Tumblewick.Ui;

/// <summary>
/// The goals of a stage, shown over the blurred board while it is built. The level rule waits for <see cref="IsColplete"/>,
/// closes it and, when <see cref="IsShowAds"/> is set, adds three moves.
/// </summary>
public sealed partial class UI_MissionInfo : UIPopup
{
    private const float SkipAfter = 0.7f;
    private const string PopSound = "InGame/mission_pop";

    private Routine? blur;
    private float duraion;

    public float From { get; init; } = 1;

    public float To { get; init; }

    public float Duration { get; init; } = 1;

    public required Backdrop imgBlur { get; init; }

    public required Button BtnSkip { get; init; }

    /// <summary>The player watched the video for three more moves.</summary>
    public bool IsShowAds { get; private set; }

    public bool IsColplete { get; private set; }

    public static UI_MissionInfo? Show() => UITemplate<UIPopup>.Get.ShowUI(nameof(UI_MissionInfo)) as UI_MissionInfo;

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
        imgBlur.Owner.SetActive(true);
        IsColplete = false;
        imgBlur.Blur = From;
        IsShowAds = false;
        duraion = Duration;
        blur?.Stop();
        blur = StartRoutine(Blur());
        Util.SetInteractable(BtnSkip, false);
        AudioAssistant.Shot(PopSound);
    }

    /// <summary>Ignores the back key: the stage starts when the popup is done.</summary>
    public override void Back()
    {
    }

    public void OnBtnSkip()
    {
        blur?.Stop();
        IsColplete = true;
    }

    public void OnBtnAds()
    {
        blur?.Stop();
        IsColplete = false;
        EventMessegeMgr.SendMsg(MessegeString.event_InGameShowAds, true);
        AdvertisingMgr.Get.ShowVideo(OnVideo, UserData.Current.IsAdsFreeVideo);
    }

    private void OnVideo(bool success)
    {
        EventMessegeMgr.SendMsg(MessegeString.event_InGameShowAds, false);
        IsShowAds = success;
        IsColplete = true;
    }

    private IEnumerator Blur()
    {
        while (duraion > 0)
        {
            duraion -= Time.Delta;
            var f = Math.Max(duraion, 0) / Duration;
            imgBlur.Blur = (From * f) + (To * (1 - f));
            if (f <= SkipAfter)
            {
                Util.SetInteractable(BtnSkip, true);
            }

            yield return null;
        }

        imgBlur.Owner.SetActive(false);
        IsColplete = true;
    }
}
