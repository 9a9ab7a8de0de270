namespace Tumblewick.Content;

/// <summary>The short beams of the small bombs: they stop where the bomb's reach ends.</summary>
internal static partial class BombEffectTemplates
{
    /// <summary>Two and a half cells out each way, so that the comets fade over the last cell hit.</summary>
    private static readonly RigModel ShortBeam = BeamOf(width: 1, reach: 380);

    /// <summary>Slanted beams run a diagonal, which is longer by the root of two.</summary>
    private static readonly RigModel ShortSlantBeam = BeamOf(width: 1, reach: 540);

    private static readonly Emitter ShortSparks = BeamSparks with { Burst = 8, Area = new Vector2(600, 30) };

    [Template(ContentUtill.Folder + "SmallCrossEffect")]
    private static void SmallCrossBlast(SceneObject t) => ShortLines(t, ShortBeam);

    [Template(ContentUtill.Folder + "SmallCrossXEffect")]
    private static void SmallCrossXBlast(SceneObject t) => ShortLines(t, ShortSlantBeam);

    private static void ShortLines(SceneObject t, RigModel beam)
    {
        Rig Axis(int n) => t.Puppet($"Axis{n}", beam, startWith: Fire).TintedByColor().Sorted(SortingLayers.Effects, 2);
        t.Particles("Light", Bursts.Flash, Bursts.Ring with { Size = 300 }, ShortSparks).FollowsColor();
        t.Add(new LineExplosionEffect { skeletons = [Axis(0), Axis(1), Axis(2), Axis(3)] });
    }
}
