namespace Tumblewick.Ui;

/// <summary>Moves <see cref="TargetTrans"/>, or its own object, along one world axis. Two with different curves make an arc.</summary>
public abstract class TweenPositionBase : ValueTween<float>
{
    public SceneObject? TargetTrans { get; set; }

    protected SceneObject Target => TargetTrans.OrNull() ?? Owner;

    protected override float Between(float factor) => float.Lerp(from, to, factor);
}
