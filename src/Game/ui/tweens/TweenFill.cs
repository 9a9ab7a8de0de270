namespace Tumblewick.Ui;

/// <summary>Drives the fill amount of its object's image.</summary>
public class TweenFill : LevelTween
{
    public override float value
    {
        get => Owner.Get<Image>()?.FillAmount ?? 0;
        set => Owner.Get<Image>()?.FillAmount = value;
    }

    public static TweenFill Begin(SceneObject owner, float duration, float fill) => Aim(Begin<TweenFill>(owner, duration), fill);
}
