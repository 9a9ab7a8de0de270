/*
 * Builds the templates of four chips and of the effects they leave behind. Each chip method adds
 * its pictures, then the chip component with its effect, then ChipMotion with the break sound. The
 * effects are joined to their chips by name: the string given to ChipLook.Effect or
 * Templates.Require matches the name in another Template attribute here, so both must be renamed
 * together.
 */
namespace Tumblewick.Content;

/// <summary>The stone, the lava, the egg and the pearl, with their breaks.</summary>
internal static class StoneTemplates
{
    /// <summary>Loops: lava that seethes, on a part of its own so that the rules' clips stay free.</summary>
    private static readonly Clip Seethe = Clip.Loop(1.4f).Squash(1, 1.04f, 0.97f, 1).Y(0, 2, 0);

    /// <summary>Loops: the pearl's glint.</summary>
    private static readonly Clip Glint = Clip.Loop(2.6f).Scale(1, (0.5f, 1.04f), 1);

    /// <summary>Cracks wide open: the egg's hatching.</summary>
    private static readonly Clip Hatch = Clip.Once(0.3f)
        .Turn(0, -10, 10, -6, 0).Scale(1, (0.45f, 1.18f, Ease.Out), (1, 0, Ease.In)).Alpha((0.75f, 1), (1, 0));

    [Template(ContentUtill.Folder + "Stone")]
    private static void Stone(SceneObject t)
    {
        t.Picture("Icon", "chips/stone");
        t.Add(new StoneChip { destroyingEffect = ChipLook.Effect("StoneCrushEffect") });
        t.ChipMotion("InGame/stone_break");
    }

    [Template(ContentUtill.Folder + "StoneCrushEffect")]
    private static void StoneCrush(SceneObject t) => t.Breaks("stone", Bursts.Smoke);

    [Template(ContentUtill.Folder + "Lava")]
    private static void Lava(SceneObject t)
    {
        t.Picture("Icon", "chips/lava").Playing(Seethe);
        // LavaChip.Mixing emits rocketEffect once for each chosen target, so the template named
        // here has to carry a StrikeEffect.
        t.Add(new LavaChip
        {
            destroyingEffect = ChipLook.Effect("LavaDestroyEffect"),
            rocketEffect = Templates.Require<StrikeEffect>(ContentUtill.Folder + "LavaNodeEffect"),
        });
        t.ChipMotion("InGame/lava_break");
    }

    [Template(ContentUtill.Folder + "LavaDestroyEffect")]
    private static void LavaBreak(SceneObject t) => t.Breaks("ember", Bursts.Smoke, Bursts.Sparks);

    /// <summary>A blob of lava that flies to the chip that it turns.</summary>
    [Template(ContentUtill.Folder + "LavaNodeEffect")]
    private static void LavaStrike(SceneObject t)
    {
        // Drawn at 0.6 of the size of the chip's own picture, in the effects layer, so the blob
        // passes over the board.
        t.Picture("Icon", "chips/lava").Sorted(SortingLayers.Effects, 5).Owner.LocalScale = new Vector2(0.6f);
        t.Particles("Wake", Bursts.Wake with { Colors = [Color.Hex(0xFFD05A), Color.Hex(0xFF7A2A), Color.Hex(0xC0301A)] });
        t.Add(new NodeEffect { speed = new FloatRange(2.2f, 2.6f), offsetDistace = new FloatRange(0.4f, 1), offsetAngle = new FloatRange(-60, 60) });
        // The closing sound is the one LavaChipReaction plays when lava spreads after a move, so
        // both ways of spreading sound alike.
        t.Sounds(("OnAwake", "InGame/strike"), ("OnDeath", "InGame/lava_spread"));
    }

    [Template(ContentUtill.Folder + "EggChip")]
    private static void Egg(SceneObject t)
    {
        t.ColoredPicture("Icon", "chips/egg_{color}");
        t.Add(new EggChip { destroyingEffect = ChipLook.Effect("EggDestroyingEffect") });
        // Hatch takes the place of the usual break clip; it ends at scale 0 and alpha 0, which
        // leaves no egg in view.
        t.ChipMotion("InGame/egg_break", Hatch);
    }

    [Template(ContentUtill.Folder + "EggDestroyingEffect")]
    private static void EggBreak(SceneObject t) => t.BreaksInColour("shell");

    [Template(ContentUtill.Folder + "Pearl")]
    private static void Pearl(SceneObject t)
    {
        var halo = t.Picture("Halo", "effects/glow", order: -3).TintedByColor().Playing(Motion.Pulse).Owner;
        // Starts hidden because a pearl shows no colour until Pearl.UpdateColor finds a physical
        // colour in the chain; OnUnpress hides it again.
        halo.SetActive(false);
        t.Picture("Icon", "chips/pearl").Playing(Glint);
        t.Particles("Glitter", Bursts.Glitter with { Rate = 1.5f, Area = new Vector2(60) }).Sorted(SortingLayers.Chips, 3);
        // The chip gets the same halo object that was built above, since it switches that object
        // on and off itself.
        t.Add(new Pearl { destroyingEffect = ChipLook.Effect("PearlDestroyEffect"), halo = halo });
        t.ChipMotion("InGame/pearl_break");
    }

    [Template(ContentUtill.Folder + "PearlDestroyEffect")]
    private static void PearlBreak(SceneObject t) => t.Breaks("shell", Bursts.Sparks, Bursts.Ring);
}
