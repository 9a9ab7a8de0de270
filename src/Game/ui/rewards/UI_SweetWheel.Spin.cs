namespace Tumblewick.Ui;

public sealed partial class UI_SweetWheel
{
    private const float SectorDegrees = 45;
    private const float RestTurns = 3;
    private const float Scatter = 17;
    private const float SpinUpSeconds = 1.2f;
    private const float TurnSeconds = 0.55f;
    private const float SlowDownSeconds = 4.5f;

    /// <summary>Starts slowly and leaves at nearly the speed of the idle spin.</summary>
    private static readonly Curve SpinUpCurve = new(new CurveKey(0, 0, 0, 0.03f), new CurveKey(1, 1, 1.7f, 0));

    /// <summary>
    /// Draws a sector by its weight: the first row, in the table's order, whose running total of weights reaches r × the sum, with r
    /// uniform in [0, 1]. Ties go to the earlier row; 0 with no rows.
    /// </summary>
    public static int CalcReward(IEnumerable<Table_spinwheel_database> rows, RandomStream random) =>
        CalcReward(rows, random.Range(0, (1 << 24) + 1) / (float)(1 << 24));

    public static int CalcReward(IEnumerable<Table_spinwheel_database> rows, float r)
    {
        var list = rows as IReadOnlyList<Table_spinwheel_database> ?? [.. rows];
        var goal = r * list.Sum(row => row.Percontage);
        var total = 0f;
        foreach (var row in list)
        {
            total += row.Percontage;
            if (goal <= total)
            {
                return row.index;
            }
        }

        return list.Count > 0 ? list[^1].index : 0;
    }

    private void SpinUp()
    {
        LightEffect.Play("Wheel_1", loop: true);
        TR.ResetToBeginning();
        Aim(0, -360, SpinUpSeconds, UITweener.Style.Once, SpinUpCurve, IdleSpin);
        TR.PlayForward();
        LoopSound(true);
        _isStopSpinSFX = false;
    }

    /// <summary>One full turn clockwise every 0.55 s, until a stop.</summary>
    private void IdleSpin()
    {
        LightEffect.Play("Wheel_2", loop: true);
        Aim(0, -360, TurnSeconds, UITweener.Style.Loop, Curve.Linear, null);
        TR.ResetToBeginning();
        TR.PlayForward();
    }

    /// <summary>Turns on clockwise through several turns and comes to rest within 17 degrees of the drawn sector.</summary>
    private void SlowDown()
    {
        var from = ((transWheel.LocalRotation % 360) + 360) % 360;
        var to = (SectorDegrees * index) - (360 * RestTurns) + Rng.Cosmetic.Range(-Scatter, Scatter);
        Aim(from, to, SlowDownSeconds, UITweener.Style.Once, animCurve, ShowPrize);
        TR.ResetToBeginning();
        TR.PlayForward();
    }

    private void ShowPrize()
    {
        LightEffect.Play("Wheel_3", loop: true);
        goReward.SetActive(true);
        var row = Table_spinwheel_database.Data.GetValueOrDefault(index);
        var kind = row is null ? eItemType.NONE : row.item2_id != eItemType.NONE ? eItemType.CardTicket : row.item1_id;
        imgReward.Sprite = DataTableUtill.Icon(kind);
        LoopSound(false);
        _isStopSpinSFX = true;
        AudioAssistant.Shot(AudioAssistant.Path_SpinwheelResult);
        Util.SetInteractable(btnClaim, true);
        Util.SetInteractable(btnClose, true);
    }

    private static void LoopSound(bool play)
    {
        if (AudioAssistant.main.IsAlive())
        {
            AudioAssistant.main.PlaySFX(AudioAssistant.Path_Spinwheel, play);
        }
    }

    // The one tween is re-aimed, and its callback replaced, for each phase.
    private void Aim(float from, float to, float seconds, UITweener.Style style, Curve? curve, EventDelegate.Callback? finished)
    {
        (TR.from, TR.to, TR.duration, TR.style, TR.animationCurve) = (from, to, seconds, style, curve);
        TR.onFinished.Clear();
        if (finished is not null)
        {
            TR.SetOnFinished(finished);
        }
    }
}
