namespace Tumblewick.Content;

/// <summary>The ingredient, its holder and the life buoy, and the goals of all these chips.</summary>
internal static class GoalPieceTemplates
{
    /// <summary>The holder lies at the foot of its cell, under the chip.</summary>
    private const float HolderY = -14;

    /// <summary>Loops: the letter flutters a little.</summary>
    private static readonly Clip Flutter = Clip.Loop(2.4f).Turn(0, 4, 0, -4, 0).Y(0, 3, 0);

    /// <summary>Flies up and away into the panel as it is collected.</summary>
    private static readonly Clip Collected = Clip.Once(0.45f).Scale(1, (0.3f, 1.3f, Ease.Out), (1, 0.2f, Ease.In)).Y(0, (1, 90, Ease.In)).Alpha((0.7f, 1), (1, 0));

    [Template(ContentUtill.Folder + "Ingredient")]
    private static void Ingredient(SceneObject t)
    {
        t.Picture("Icon", "chips/ingredient").Playing(Flutter);
        t.Add(new IngredientChip { destroyingEffect = ChipLook.Effect("IngredientCollectionEffect") });
        t.ChipMotion("InGame/ingredient_collect", Collected).Sounds(("Landing", "InGame/ingredient_land"));
    }

    [Template(ContentUtill.Folder + "IngredientCollectionEffect")]
    private static void IngredientCollect(SceneObject t)
    {
        t.Particles("Light", Bursts.Glow with { Tinted = false, Colors = [Color.Hex(0xFFE9A8)] }, Bursts.Ring);
        t.Particles("Sparks", Bursts.Sparks, Bursts.Confetti with { Burst = 14, Speed = (300, 700), Lifetime = (0.6f, 0.9f) });
        t.Add(new ParticleEffect());
    }

    [Template(ContentUtill.Folder + "IngredientHolder")]
    private static void Holder(SceneObject t)
    {
        t.Picture("Icon", "tiles/holder", order: -20, y: HolderY);
        t.Add(new IngredientHolder());
    }

    [Template(ContentUtill.Folder + "LifeBuoyChip")]
    private static void Buoy(SceneObject t)
    {
        t.ColoredPicture("Icon", "chips/buoy_{color}").Playing(Motion.Bob);
        t.Add(new LifeBuoyChip { destroyingEffect = ChipLook.Effect("LifeBuoyDestroyEffect") });
        t.ChipMotion("InGame/buoy_collect");
    }

    [Template(ContentUtill.Folder + "LifeBuoyDestroyEffect")]
    private static void BuoyBreak(SceneObject t)
    {
        t.Particles("Light", Bursts.Glow, Bursts.Ring).FollowsColor();
        t.Particles("Splash", Bursts.Drops with { Burst = 12, Tinted = false, Colors = [Color.Hex(0x9ED8FF), Color.White] }, Bursts.Sparks);
        t.Add(new ParticleEffect());
    }
}
