namespace Tumblewick.Ui;

/// <summary>A flight that bows to the left, the more the further right it starts.</summary>
public class TweenSlerpPosition : TweenPosition
{
    private const float WideBowFrom = 1.75f;
    private const float WideBowShare = 0.9f;

    public static new TweenSlerpPosition Begin(SceneObject owner, float duration, Vector2 position) =>
        Aim(Begin<TweenSlerpPosition>(owner, duration), position);

    protected override Vector2 Between(float factor)
    {
        var bow = from.X < WideBowFrom ? 1 : from.X / WideBowFrom * WideBowShare;
        return base.Between(factor) - Vector2.UnitX * MathF.Sin(MathF.PI * factor) * bow;
    }
}
