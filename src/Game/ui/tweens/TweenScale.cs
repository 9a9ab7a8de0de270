/*
 * Blends the local scale of the target and holds the scroll views under it disabled until the
 * finishing sample enables them again.
 */
namespace Tumblewick.Ui;

/// <summary>Scales <see cref="TargetTrans"/>, or its own object. Lists under it can't scroll meanwhile.</summary>
public class TweenScale : ValueTween<Vector2>
{
    /// <summary>
    /// Collected at the first sample and then kept, so a later change of TargetTrans doesn't change
    /// which lists are switched.
    /// </summary>
    private ScrollView[]? lists;

    public TweenScale() => from = to = Vector2.One;

    public SceneObject? TargetTrans { get; set; }

    public override Vector2 value
    {
        get => Target.LocalScale;
        set => Target.LocalScale = value;
    }

    private SceneObject Target => TargetTrans.OrNull() ?? Owner;

    public static TweenScale Begin(SceneObject owner, float duration, Vector2 scale) => Aim(Begin<TweenScale>(owner, duration), scale);

    protected override Vector2 Between(float factor) => Vector2.Lerp(from, to, factor);

    protected override void OnUpdate(float factor, bool isFinished)
    {
        base.OnUpdate(factor, isFinished);
        foreach (var list in lists ??= [.. Target.GetAllInChildren<ScrollView>()])
        {
            list.Enabled = isFinished;
        }
    }
}
