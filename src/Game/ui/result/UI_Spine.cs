namespace Tumblewick.Ui;

/// <summary>The flourish that marks every goal complete. The level rule waits <see cref="Duraion"/> before the end bonus.</summary>
public sealed partial class UI_Spine : UIPopup
{
    private Rig? spine;

    public required string Ani { get; init; }

    /// <summary>The animation's length in seconds: 0 until it has played once.</summary>
    public float Duraion { get; private set; }

    public override void Init() => spine = Owner.GetAllInChildren<Rig>(includeInactive: true).FirstOrDefault();

    public override void Show(UIParametar[] args)
    {
        Owner.SetActive(true);
        if (spine.IsAlive())
        {
            Duraion = spine.Play(Ani) / spine.TimeScale;
        }

        StartRoutine(CloseAfter(Duraion));
    }

    /// <summary>Ignores the back key.</summary>
    public override void Back()
    {
    }

    private IEnumerator CloseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Close();
    }
}
