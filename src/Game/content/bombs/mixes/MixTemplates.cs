namespace Tumblewick.Content;

/// <summary>
/// The mixes of two special chips. A pair of line bombs makes a cross of lines, a line bomb and an area bomb a cross three cells
/// wide, two area bombs a great blast, a star bomb with any bomb but the colour bomb and the rocket a star; the colour bomb and the
/// rocket mix by themselves.
/// </summary>
internal static class MixTemplates
{
    private const float GaugePoints = 20;

    [Template(ContentUtill.Folder + "HorizontalExplosionMix")]
    private static void HorizontalLine(SceneObject t) => Cross(t, "LineExplosionEffect", "InGame/line_blast", new CrossExplosionMix { left = true, right = true });

    [Template(ContentUtill.Folder + "VerticalExplosionMix")]
    private static void VerticalLine(SceneObject t) => Cross(t, "LineExplosionEffect", "InGame/line_blast", new CrossExplosionMix { top = true, bottom = true });

    [Template(ContentUtill.Folder + "CrossBigExplosionMix")]
    private static void WideCross(SceneObject t) => Cross(t, "BigLineExplosionEffect", "InGame/cross_blast", new CrossExplosionMix
    {
        offset = 1,
        top = true,
        right = true,
        bottom = true,
        left = true,
    });

    [Template(ContentUtill.Folder + "CrossExplosionMix")]
    private static void Star(SceneObject t) => Cross(t, "LineExplosionEffect", "InGame/cross_blast", EveryWay(offset: 0));

    [Template(ContentUtill.Folder + "StarExplosionMix")]
    private static void WideStar(SceneObject t) => Cross(t, "BigLineExplosionEffect", "InGame/cross_blast", EveryWay(offset: 1));

    /// <summary>Lines in all eight directions, each as wide as the offset on either side.</summary>
    private static CrossExplosionMix EveryWay(int offset) => new()
    {
        offset = offset,
        top = true,
        topRight = true,
        right = true,
        bottomRight = true,
        bottom = true,
        bottomLeft = true,
        left = true,
        topLeft = true,
    };

    [Template(ContentUtill.Folder + "BigExplosionMix")]
    private static void Big(SceneObject t)
    {
        t.Add(new BigExplosionMix { mixEffect = Effect("BigExplosionEffect"), DestroyPoint = GaugePoints });
        t.Sounds(("Destroying", "InGame/big_blast"));
    }

    [Template(ContentUtill.Folder + "IMixableChipMix")]
    private static void Mixable(SceneObject t)
    {
        t.Add(new IMixableChipMix { DestroyPoint = GaugePoints });
        t.Sounds(("Destroying", "InGame/mix"));
    }

    private static void Cross(SceneObject t, string effect, string sound, CrossExplosionMix mix)
    {
        t.Add(mix);
        (mix.mixEffect, mix.DestroyPoint) = (Effect(effect), GaugePoints);
        t.Sounds(("Destroying", sound));
    }

    private static IEffect Effect(string name) => Templates.Require<IEffect>(ContentUtill.Folder + name);
}
