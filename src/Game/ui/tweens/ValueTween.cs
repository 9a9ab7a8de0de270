namespace Tumblewick.Ui;

/// <summary>A tween between two values of one property.</summary>
public abstract class ValueTween<T> : UITweener
    where T : struct
{
    public T from { get; set; }

    public T to { get; set; }

    /// <summary>The driven property.</summary>
    public abstract T value { get; set; }

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public virtual void SetCurrentValueToEnd() => value = to;

    /// <summary>Aims a tween just begun from the present value at <paramref name="end"/>; without a duration it lands at once.</summary>
    protected static TTween Aim<TTween>(TTween tween, T end)
        where TTween : ValueTween<T>
    {
        tween.from = tween.value;
        tween.to = end;
        if (tween.duration <= 0)
        {
            tween.Sample(1, isFinished: true);
            tween.Enabled = false;
        }

        return tween;
    }

    protected abstract T Between(float factor);

    protected override void OnUpdate(float factor, bool isFinished) => value = Between(factor);
}
