namespace Tumblewick.Ui;

/// <summary>Scales a popup's body in. It sits on a direct child of the popup, beside "Root".</summary>
public class UI_OpenEffectScale : TweenScale, PopupOpenEffect
{
    public UI_OpenEffectScale()
    {
        Enabled = false;
        from = new Vector2(0.4f);
        duration = 0.3f;
        animationCurve = Ease.OutBack;
    }

    public void Opening() => this.OpenNextFrame();

    public void Finish() => this.ReportOpened();

    protected override void Awake()
    {
        TargetTrans ??= this.PopupBody();
        AddOnFinished(Finish);
    }
}
