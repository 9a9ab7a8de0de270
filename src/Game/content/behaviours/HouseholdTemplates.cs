/*
 * Assembles the bell, the jar and the key, together with the effects that show as they break. A
 * chip's method adds its pictures, then the component, then its motions and sounds. Chips and
 * effects are joined by name alone: the string given to ChipLook.Effect has to match the Template
 * name of the effect's method, down to the small e in Belleffect. The key's flight takes its name
 * from a constant in KeyChip instead.
 */
namespace Tumblewick.Content;

/// <summary>The bell, the jar and the key, with the key's flight to the safes.</summary>
internal static class HouseholdTemplates
{
    /// <summary>The juice's place in the jar, in pixels from its middle.</summary>
    private const float JuiceY = -14;

    /// <summary>
    /// In pixels from the jar's middle, 2 lower than the juice.
    /// </summary>
    private const float BadgeY = -16;

    /// <summary>Loops: the bell sways now and then.</summary>
    private static readonly Clip Sway = Clip.Loop(3).Turn((0.7f, 0), (0.76f, 8), (0.84f, -7), (0.92f, 4), (1, 0));

    /// <summary>Swings hard as it rings its last.</summary>
    private static readonly Clip Ring = Clip.Once(0.3f).Turn(0, 18, -16, 10, 0).Scale(1, (0.5f, 1.2f, Ease.Out), (1, 0, Ease.In));

    /// <summary>
    /// Points are shares of the 0.35 seconds: 0.9 after about 0.1 seconds, 1.06 after about 0.25,
    /// then back to 1 so that the jar ends in its resting shape.
    /// </summary>
    private static readonly Clip Fill = Clip.Once(0.35f).Squash(1, (0.3f, 0.9f, Ease.Out), (0.7f, 1.06f), 1);

    [Template(ContentUtill.Folder + "Bell")]
    private static void Bell(SceneObject t)
    {
        t.Picture("Icon", "chips/bell").Playing(Sway);
        t.Add(new BellChip { destroyingEffect = ChipLook.Effect("Belleffect") });
        t.ChipMotion("InGame/bell_ring", Ring);
    }

    [Template(ContentUtill.Folder + "Belleffect")]
    private static void BellBreak(SceneObject t)
    {
        t.Particles("Flash", Bursts.Flash, Bursts.Ring);
        t.Particles("Pieces", Bursts.Broken("brass"), Bursts.Sparks);
        t.Add(new Belleffect());
    }

    [Template(ContentUtill.Folder + "JarChip")]
    private static void Jar(SceneObject t)
    {
        // The orders stack the jar: the juice at 1 lies between the back and the front at 2, and
        // the badge at 3 lies over the glass.
        t.Picture("Back", "chips/jar_back");
        var juice = t.ColoredPicture("Juice", "chips/jar_fill_{color}", order: 1, y: JuiceY);
        // Sits on the juice's own object, so that filling acts on the juice and leaves the glass
        // alone.
        var filler = juice.Owner.Add(new SpriteProgressor());
        t.Picture("Front", "chips/jar_front", order: 2);
        // A separate child, so that JarChip can hide the whole badge while the jar is empty.
        var badge = t.Child("Badge");
        badge.ColoredPicture("Icon", "chips/badge_{color}", order: 3, y: BadgeY);
        // The colour setter is the juice's; JarChip.ShowJuice finds the badge's own setter among
        // the badge's children.
        t.Add(new JarChip
        {
            colorsetter = juice.Owner.Get<SetSpriteColor>(),
            filler = filler,
            badge = badge,
            destroyingEffect = ChipLook.Effect("JarDestroyEffect"),
        });
        // JarChip.FillJuice plays both the clip and the sound by the name Fill, so the three have
        // to agree.
        t.ChipMotion("InGame/jar_break").Clips(("Fill", Fill)).Sounds(("Fill", "InGame/jar_fill"));
    }

    [Template(ContentUtill.Folder + "JarDestroyEffect")]
    private static void JarBreak(SceneObject t) => t.Breaks("glass", Bursts.Sparks, Bursts.Drops with { Tinted = false });

    [Template(ContentUtill.Folder + "KeyChip")]
    private static void Key(SceneObject t)
    {
        t.ColoredPicture("Icon", "chips/key_{color}");
        t.Add(new KeyChip { destroyingEffect = ChipLook.Effect("KeyDestroyEffect") });
        t.ChipMotion("InGame/key_unlock");
    }

    /// <summary>
    /// The glitter is changed from a loop to a single burst of 4, since a rate of 0 adds no more.
    /// </summary>
    [Template(ContentUtill.Folder + "KeyDestroyEffect")]
    private static void KeyBreak(SceneObject t) => t.Breaks("brass", Bursts.Glitter with { Loops = false, Burst = 4, Rate = 0 });

    /// <summary>A key in the key's colour that flies to a safe with sparks in its wake.</summary>
    [Template(ContentUtill.Folder + KeyChip.FlightTemplate)]
    private static void KeyFlight(SceneObject t)
    {
        // Order 5 keeps the key in front of its trail, which is at 4 in the same layer.
        t.ColoredPicture("Icon", "chips/key_{color}").Sorted(SortingLayers.Effects, 5);
        t.Particles("Wake", Bursts.Wake);
        t.Add(new Trail { Lifetime = 0.3f, Width = 36, EndColor = Color.White.WithAlpha(0) }).Sorted(SortingLayers.Effects, 4);
        t.Add(new NodeEffect { speed = new FloatRange(1.4f, 1.8f), offsetDistace = new FloatRange(0.5f, 1.2f), offsetAngle = new FloatRange(-50, 50) });
        // The closing clip is bound to Icon, so the key pops out while the wake and trail are not
        // scaled with it.
        t.Clips(("OnDeath", Motion.PopOut.For("Icon"))).Sounds(("OnAwake", "InGame/key_fly"));
    }
}
