namespace Tumblewick.Ui;

/// <summary>Drives the world y and leaves the other coordinate alone.</summary>
public class TweenPositionY : TweenPositionBase
{
    public override float value
    {
        get => Target.Position.Y;
        set => Target.Position = Target.Position with { Y = value };
    }

    public static TweenPositionY Begin(SceneObject owner, float duration, float y) => Aim(Begin<TweenPositionY>(owner, duration), y);
}
