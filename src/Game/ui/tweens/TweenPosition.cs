/*
 * Moves an object between two points, reading and writing its position through TweenSpace in world
 * or parent coordinates.
 */
namespace Tumblewick.Ui;

/// <summary>Moves <see cref="TargetTrans"/>, or its own object, along a straight line.</summary>
public class TweenPosition : ValueTween<Vector2>
{
    public SceneObject? TargetTrans { get; set; }

    public bool worldSpace { get; set; }

    public override Vector2 value
    {
        get => Target.PositionIn(worldSpace);
        set => Target.MoveIn(worldSpace, value);
    }

    private SceneObject Target => TargetTrans.OrNull() ?? Owner;

    /// <summary>
    /// A reused tween keeps its worldSpace flag and TargetTrans, since the generic Begin resets
    /// neither.
    /// </summary>
    public static TweenPosition Begin(SceneObject owner, float duration, Vector2 position) =>
        Aim(Begin<TweenPosition>(owner, duration), position);

    public static TweenPosition Begin(SceneObject owner, float duration, Vector2 position, bool worldSpace)
    {
        var tween = Begin<TweenPosition>(owner, duration);
        // Comes before Aim, which reads the start through value and so needs the coordinate space
        // settled.
        tween.worldSpace = worldSpace;
        return Aim(tween, position);
    }

    protected override Vector2 Between(float factor) => Vector2.Lerp(from, to, factor);
}
