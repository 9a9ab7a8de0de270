/*
 * Builds the pooled object in two layers: the shake turns an outer group, while the scale and the
 * spin act on the icon inside it, so the two rotations don't overwrite each other.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_RemoteEffect
{
    /// <summary>Swings to either side, less each time, and rests.</summary>
    private static readonly Curve Wobble = new(
        new CurveKey(0, 0), new CurveKey(0.12f, 1), new CurveKey(0.3f, -1), new CurveKey(0.48f, 0.75f),
        new CurveKey(0.66f, -0.5f), new CurveKey(0.84f, 0.25f), new CurveKey(1, 0));

    private static readonly Curve Spin = Ease.Smooth;

    [Template(objectname)]
    private static void Build(SceneObject t)
    {
        t.Sized(130, 130);
        var shaker = t.Group("Shake", 130, 130);
        var icon = shaker.Icon("imgIcon", null, 130);
        // Wobble multiplies the 14 of the shake, giving swings to 14, -14, 10.5, -7 and 3.5 before
        // rest. The scale has no start here, since Init derives it from the object's size.
        t.Add(new UI_RemoteEffect
        {
            imgIcon = icon,
            iconTweenShake = shaker.Add(new TweenRotation { from = 0, to = 14, duration = 0.5f, animationCurve = Wobble, Enabled = false }),
            iconTweenScale = icon.Owner.Add(new TweenScale { to = new(0.8f), Enabled = false }),
            iconTweenRotation = icon.Owner.Add(new TweenRotation { from = 0, to = 360, animationCurve = Spin, Enabled = false }),
        });
    }
}
