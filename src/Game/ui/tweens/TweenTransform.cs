/*
 * Moves, scales and turns the owner towards a live target object, whose values are read afresh at
 * each sample, so a moving target is followed. The start is either another live object or the
 * owner's own values, remembered at the first sample.
 */
namespace Tumblewick.Ui;

/// <summary>Carries its object's position, scale and rotation over to those of another object.</summary>
public class TweenTransform : UITweener
{
    private (Vector2 Position, Vector2 Scale, float Rotation)? own;

    /// <summary>Where to start; without one, where the object stood when the tween first ran.</summary>
    public SceneObject? from { get; set; }

    public SceneObject? to { get; set; }

    public bool parentWhenFinished { get; set; }

    public static TweenTransform Begin(SceneObject owner, float duration, SceneObject to) => Begin(owner, duration, null, to);

    public static TweenTransform Begin(SceneObject owner, float duration, SceneObject? from, SceneObject to)
    {
        // Clearing own makes a reused tween remember its start anew instead of leaving from the
        // earlier run's.
        var tween = Begin<TweenTransform>(owner, duration);
        (tween.from, tween.to, tween.own) = (from, to, null);
        if (duration <= 0)
        {
            tween.Sample(1, isFinished: true);
            tween.Enabled = false;
        }

        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (!to.IsAlive())
        {
            return;
        }

        // Has to be read before the first write below; read at each step, the start would creep
        // along with the owner.
        own ??= Read(Owner);
        var start = from.IsAlive() ? Read(from) : own.Value;
        Owner.Position = Vector2.Lerp(start.Position, to.Position, factor);
        Owner.LocalScale = Vector2.Lerp(start.Scale, to.LocalScale, factor);
        Owner.Rotation = TweenRotation.ShorterWay(start.Rotation, to.Rotation, factor);
        if (parentWhenFinished && isFinished)
        {
            Owner.SetParent(to);
        }
    }

    private static (Vector2 Position, Vector2 Scale, float Rotation) Read(SceneObject source) =>
        (source.Position, source.LocalScale, source.Rotation);
}
