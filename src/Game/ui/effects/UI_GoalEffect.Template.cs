namespace Tumblewick.Ui;

public sealed partial class UI_GoalEffect
{
    [Template(objectname)]
    private static void Build(SceneObject t)
    {
        t.Sized(130, 130);
        t.Picture("Glow", "effects/glow", 220, 220).Tinted(Theme.Gold.WithAlpha(0.7f)).Owner.Add(new ClipPlayer(Motion.Pulse) { PlayOnEnable = true });
        var icon = t.Icon("imgIcon", null, 130);
        t.Add(new UI_GoalEffect
        {
            imgIcon = icon,
            iconTweenScale = icon.Owner.Add(new TweenScale { from = new(1.35f), to = new(0.8f), Enabled = false }),
            iconTweenRotation = icon.Owner.Add(new TweenRotation { from = -20, to = 340, Enabled = false }),
        });
    }
}
