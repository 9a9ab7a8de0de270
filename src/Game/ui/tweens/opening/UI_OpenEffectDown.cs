namespace Tumblewick.Ui;

/// <summary>Drops a popup's body in from above. It sits on a direct child of the popup, beside "Root".</summary>
public class UI_OpenEffectDown : TweenPosition, PopupOpenEffect
{
    private const float DropHeight = 1000;

    public UI_OpenEffectDown()
    {
        Enabled = false;
        duration = 0.4f;
        animationCurve = Ease.OutBack;
    }

    public void Opening() => this.OpenNextFrame();

    public void Finish() => this.ReportOpened();

    /// <summary>Unlike other tweens, takes the body's present position as the end.</summary>
    public override void SetCurrentValueToEnd() => to = (TargetTrans ??= this.PopupBody()).LocalPosition;

    protected override void Awake()
    {
        SetCurrentValueToEnd();
        from = to + Vector2.UnitY * DropHeight;
        AddOnFinished(Finish);
    }
}
