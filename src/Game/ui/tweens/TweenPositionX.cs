namespace Tumblewick.Ui;

/// <summary>Drives the world x and leaves the other coordinate alone.</summary>
public class TweenPositionX : TweenPositionBase
{
    public override float value
    {
        get => Target.Position.X;
        set => Target.Position = Target.Position with { X = value };
    }

    public static TweenPositionX Begin(SceneObject owner, float duration, float x) => Aim(Begin<TweenPositionX>(owner, duration), x);
}
