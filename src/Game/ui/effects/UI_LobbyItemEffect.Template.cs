namespace Tumblewick.Ui;

public sealed partial class UI_LobbyItemEffect
{
    /// <summary>Across slowly at first, up at once: together they throw the icon over in an arc.</summary>
    private static readonly Curve Across = Ease.In;
    private static readonly Curve Up = Ease.Out;

    [Template(objectname)]
    private static void Build(SceneObject t)
    {
        t.Sized(120, 120);
        t.Picture("Glow", "effects/glow", 200, 200).Tinted(Theme.Gold.WithAlpha(0.6f));
        var icon = t.Icon("imgIcon", null, 120);
        t.Add(new UI_LobbyItemEffect
        {
            imgIcon = icon,
            TweenX = t.Add(new TweenPositionX { animationCurve = Across, Enabled = false }),
            TweenY = t.Add(new TweenPositionY { animationCurve = Up, Enabled = false }),
        });
    }
}
