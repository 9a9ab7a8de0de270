namespace Tumblewick.Content;

/// <summary>What blocks and tiles leave when they break for good, one material each.</summary>
internal static class BlockEffects
{
    public const string Rock = "RockDestroyEffect";
    public const string Crate = "SandwichDestroyEffect";
    public const string Statue = "StatueDestroyEffect";
    public const string Safe = "SafeDestroyEffect";
    public const string ColorBox = "ColorBoxDestroyEffect";
    public const string Glass = "GlassDestroyEffect";
    public const string Cheese = "CheeseDestroyEffect";
    public const string Ice = "IceDestroyEffect";
    public const string Bulb = "BulbDestroyEffect";
    public const string Curtain = "CurtainDestroyEffect";
    public const string Metal = "MetalDestroyEffect";

    [Template(ContentUtill.Folder + Rock)]
    private static void RockEffect(SceneObject t) => t.Breaking("stone");

    [Template(ContentUtill.Folder + Crate)]
    private static void CrateEffect(SceneObject t) => t.Breaking("wood");

    [Template(ContentUtill.Folder + Statue)]
    private static void StatueEffect(SceneObject t) => t.Breaking("porcelain");

    [Template(ContentUtill.Folder + Safe)]
    private static void SafeEffect(SceneObject t) => t.Breaking("metal", pieces: 9);

    [Template(ContentUtill.Folder + Metal)]
    private static void MetalEffect(SceneObject t) => t.Breaking("metal", pieces: 7);

    [Template(ContentUtill.Folder + Glass)]
    private static void GlassEffect(SceneObject t) => t.Breaking("glass", pieces: 8);

    [Template(ContentUtill.Folder + Ice)]
    private static void IceEffect(SceneObject t) => t.Breaking("ice", pieces: 9);

    [Template(ContentUtill.Folder + Bulb)]
    private static void BulbEffect(SceneObject t)
    {
        t.Breaking("glass", pieces: 8);
        t.Particles("Glow", Bursts.Glow with { Tinted = false }, Bursts.Sparks);
    }

    [Template(ContentUtill.Folder + Curtain)]
    private static void CurtainEffect(SceneObject t) => t.Breaking("cloth", pieces: 14);

    /// <summary>Crumbs: row 0 of the sheet is the rind's, row 1 the cheese's own.</summary>
    [Template(ContentUtill.Folder + Cheese)]
    private static void CheeseEffect(SceneObject t) => t.Breaking("cheese", pieces: 8);

    /// <summary>Scraps of card in the box's colour.</summary>
    [Template(ContentUtill.Folder + ColorBox)]
    private static void ColorBoxEffect(SceneObject t)
    {
        t.Particles("Light", Bursts.Flash, Bursts.Ring).FollowsColor();
        t.Particles("Pieces", Bursts.Debris("debris/scrap_red") with { Burst = 9 }).FollowsColor("debris/scrap_{color}").Sorted(SortingLayers.Effects, 2);
        t.Add(new ParticleEffect());
    }
}
