namespace Tumblewick.Content;

/// <summary>The look and motion that these chips share, and the bursts of the materials they are made of.</summary>
internal static class ChipLook
{
    /// <summary>A cell's width in pixels, over which the flash of a break spreads.</summary>
    private const float Cell = 140;

    private static readonly Emitter Flash = Bursts.Flash with { Size = Cell };

    /// <summary>The clips and sounds of a chip that lands, is pressed, hinted and pops away when it breaks.</summary>
    public static SceneObject ChipMotion(this SceneObject t, string breaking, Clip? destroying = null) => t
        .Clips(
            ("Awake", Motion.PopIn),
            ("Landing", Motion.Land),
            ("Flashing", Motion.Hint),
            ("Press", Motion.Press),
            ("Unpress", Motion.Unpress),
            ("Destroying", destroying ?? Motion.PopOut))
        .Sounds(
            ("Landing", "InGame/land"),
            ("Press", "InGame/press"),
            ("Unpress", "InGame/unpress"),
            ("Flashing", "InGame/hint"),
            ("Destroying", breaking));

    /// <summary>The effect template of a break: a flash, pieces of the material and whatever else is given.</summary>
    public static void Breaks(this SceneObject t, string material, params Emitter[] more)
    {
        t.Particles("Flash", Flash);
        t.Particles("Pieces", [Bursts.Broken(material), .. more]);
        t.Add(new ParticleEffect());
    }

    /// <summary>The break of a coloured chip: its own pieces, with juice in its colour.</summary>
    public static void BreaksInColour(this SceneObject t, string material)
    {
        t.Particles("Light", Bursts.Glow, Flash).FollowsColor();
        t.Particles("Pieces", Bursts.Broken(material), Bursts.Sparks);
        t.Particles("Juice", Bursts.Drops).FollowsColor("debris/drop_{color}");
        t.Add(new ParticleEffect());
    }

    /// <summary>The break of a coloured chip that has no material of its own: scraps and juice in its colour.</summary>
    public static void BreaksInColour(this SceneObject t)
    {
        t.Particles("Light", Bursts.Glow, Flash).FollowsColor();
        t.Particles("Scraps", Bursts.Debris("debris/scrap_red")).FollowsColor("debris/scrap_{color}");
        t.Particles("Juice", Bursts.Drops, Bursts.Sparks).FollowsColor("debris/drop_{color}");
        t.Add(new ParticleEffect());
    }

    /// <summary>An effect template by its name in the content folder.</summary>
    public static IEffect Effect(string name) => Templates.Require<IEffect>(ContentUtill.Folder + name);
}
