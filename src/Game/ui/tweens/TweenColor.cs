/*
 * Blends the whole colour of the graphic on the owner, which is looked up at each read and write;
 * without one, reads give white and writes do nothing.
 */
namespace Tumblewick.Ui;

/// <summary>Blends the colour of its object's graphic.</summary>
public class TweenColor : ValueTween<Color>
{
    public TweenColor() => from = to = Color.White;

    public override Color value
    {
        get => Owner.Get<Graphic>()?.Color ?? Color.White;
        set => Owner.Get<Graphic>()?.Color = value;
    }

    public static TweenColor Begin(SceneObject owner, float duration, Color color) => Aim(Begin<TweenColor>(owner, duration), color);

    protected override Color Between(float factor) => Color.Lerp(from, to, factor);
}
