/*
 * Builds the object that the pool hands out for a goal's flight: a pulsing glow, a spark trail and
 * the icon with its two tweens.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_GoalEffect
{
    /// <summary>Sparks that the icon leaves behind as it flies.</summary>
    private static readonly Emitter Sparks = new("effects/spark", "effects/star")
    {
        Rate = 40,
        Loops = true,
        Duration = 1,
        Lifetime = (0.25f, 0.5f),
        Radius = (0, 30),
        Speed = (10, 50),
        Size = (18, 40),
        Spin = (-180, 180),
        Colors = [Color.White, Theme.Gold],
        Blend = BlendMode.Additive,
        WorldSpace = true,
    };

    [Template(objectname)]
    private static void Build(SceneObject t)
    {
        t.Sized(130, 130);
        t.Picture("Glow", "effects/glow", 170, 170).Tinted(Theme.Gold.WithAlpha(0.7f)).Owner.Add(new ClipPlayer(Motion.Pulse) { PlayOnEnable = true });
        t.Group("Sparks").Add(new ParticleSystem(Sparks));
        var icon = t.Icon("imgIcon", null, 130);
        // Both tweens wait disabled and without a duration, because Init gives them the flight's
        // own. The turn from -20 to 340 is one full round, so the icon lands at the tilt it
        // started with.
        t.Add(new UI_GoalEffect
        {
            imgIcon = icon,
            iconTweenScale = icon.Owner.Add(new TweenScale { from = new(0.8f), to = new(0.65f), Enabled = false }),
            iconTweenRotation = icon.Owner.Add(new TweenRotation { from = -20, to = 340, Enabled = false }),
        });
    }
}
