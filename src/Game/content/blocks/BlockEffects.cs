/*
 * Names and builds the break effects of blocks and tiles. Each constant serves twice: in the
 * Template attribute that registers the effect, and as the key by which a block's template asks
 * for it, as BulbBlock does through BlockParts.Shared. Most builders only choose a material and a
 * number of pieces for BlockParts.Breaking; the chain and the colour box assemble their particles
 * themselves.
 */
namespace Tumblewick.Content;

/// <summary>What blocks and tiles leave when they break for good, one material each.</summary>
internal static class BlockEffects
{
    public const string Rock = "RockDestroyEffect";
    /// <summary>
    /// The constant's name and its text differ here, so refer to the constant and not to a guessed
    /// template name.
    /// </summary>
    public const string Crate = "SandwichDestroyEffect";
    public const string Statue = "StatueCrushEffect";
    public const string Safe = "SafeDestroyEffect";
    public const string ColorBox = "ColorBoxDestroyingEffect";
    public const string Glass = "GlassCrushEffect";
    public const string Cheese = "CheeseDestroyEffect";
    public const string Ice = "IceCrushEffect";
    public const string Bulb = "BulbDestroyingEffect";
    public const string Curtain = "CurtainDestroyingEffect";
    public const string Metal = "MetalDestroyEffect";
    public const string Lock = "LockEffect";
    public const string Chain = "ChainCrushEffect";

    /// <summary>
    /// With no count given, Breaking throws its default of 11 pieces.
    /// </summary>
    [Template(ContentUtill.Folder + Rock)]
    private static void RockEffect(SceneObject t) => t.Breaking("stone");

    [Template(ContentUtill.Folder + Crate)]
    private static void CrateEffect(SceneObject t) => t.Breaking("wood");

    [Template(ContentUtill.Folder + Statue)]
    private static void StatueEffect(SceneObject t) => t.Breaking("porcelain");

    /// <summary>
    /// Shares the metal pieces with the Metal and Lock effects but throws 9 where they throw 7.
    /// </summary>
    [Template(ContentUtill.Folder + Safe)]
    private static void SafeEffect(SceneObject t) => t.Breaking("metal", pieces: 9);

    [Template(ContentUtill.Folder + Metal)]
    private static void MetalEffect(SceneObject t) => t.Breaking("metal", pieces: 7);

    /// <summary>The lock's shackle springs and its chain falls apart in links of iron.</summary>
    [Template(ContentUtill.Folder + Lock)]
    private static void LockBreak(SceneObject t)
    {
        t.Breaking("metal", pieces: 7);
        // Adds only a particle layer: Breaking has already added the ParticleEffect component.
        t.Particles("Sparks", Bursts.Sparks with { Tinted = false }).Sorted(SortingLayers.Effects, 3);
    }

    /// <summary>A chain snapped: iron links and a shower of sparks, with no dust.</summary>
    [Template(ContentUtill.Folder + Chain)]
    private static void ChainBreak(SceneObject t)
    {
        t.Particles("Light", Bursts.Flash, Bursts.Ring with { Tinted = false, Size = 220 });
        t.Particles("Links", Bursts.Broken("metal") with { Burst = 9, Tinted = false }, Bursts.Sparks with { Tinted = false }).Sorted(SortingLayers.Effects, 2);
        // Built without Breaking, which would bring smoke, so the ParticleEffect that Breaking
        // normally adds must be added here.
        t.Add(new ParticleEffect());
    }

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
        // FollowsColor stands where the other effects switch tinting off, so the light takes the
        // box's colour.
        t.Particles("Light", Bursts.Flash, Bursts.Ring).FollowsColor();
        // The red scrap is the starting sprite; the {color} pattern names the one to use for each
        // colour.
        t.Particles("Pieces", Bursts.Debris("debris/scrap_red") with { Burst = 9 }).FollowsColor("debris/scrap_{color}").Sorted(SortingLayers.Effects, 2);
        t.Add(new ParticleEffect());
    }
}
