namespace Tumblewick.Play;

/// <summary>What the boosters send over the board: the firework and its sparks, the flying moves, the paint, and the gold glove.</summary>
internal static class BoosterEffectTemplates
{
    /// <summary>The glove rocks as if it were pushing the chip along.</summary>
    private static readonly Clip Push = Clip.Loop(0.5f).Turn(-8, 8, -8).Scale(1, 1.08f, 1);

    /// <summary>The firework's rocket, which climbs from below the board and bursts into a shower of its colour.</summary>
    [Template(ContentUtill.Folder + "FireworkEffect")]
    private static void Rocket(SceneObject t)
    {
        t.Picture("Flame", "effects/flame", y: -46).Sorted(SortingLayers.UI, 0).Playing(BombTemplates.Flicker);
        t.ColoredPicture("Icon", "bombs/rocket_{color}").Sorted(SortingLayers.UI, 1);
        t.Particles("Wake", Bursts.Wake).Sorted(SortingLayers.UI, -1);
        t.Add(new Trail { Lifetime = 0.4f, Width = 50, EndColor = Color.White.WithAlpha(0) }).TintedByColor().Sorted(SortingLayers.UI, -2);
        t.Add(new RocketEffect { speed = new FloatRange(16, 18), offsetDistace = new FloatRange(1, 2), offsetAngle = new FloatRange(60, 120) });
        t.Sounds(("OnAwake", "InGame/rocket_launch"), ("OnDeath", "InGame/booster_firework"));
        var burst = t.Child("OnDeath");
        burst.Add(new ParticleSystem(Bursts.Flash with { Size = 400 }, Bursts.Ring with { Size = 600 }, Bursts.Confetti, Bursts.Sparks))
            .FollowsColor().Sorted(SortingLayers.UI, 3);
        burst.SetActive(false);
        t.Clips(("OnDeath", Motion.PopOut.For("Icon")));
    }

    /// <summary>One spark of the firework: a star of its colour that falls onto a chip and bursts there.</summary>
    [Template(ContentUtill.Folder + "FireworkNodeEffect")]
    private static void Spark(SceneObject t)
    {
        t.Picture("Glow", "effects/glow").TintedByColor().Sorted(SortingLayers.UI, 1).Owner.LocalScale = new Vector2(0.6f);
        t.Picture("Star", "effects/star").Sorted(SortingLayers.UI, 2).Playing(Motion.Rotate.Lasting(0.5f)).Owner.LocalScale = new Vector2(0.5f);
        t.Add(new Trail { Lifetime = 0.3f, Width = 30, Blend = BlendMode.Additive, EndColor = Color.White.WithAlpha(0) }).TintedByColor()
            .Sorted(SortingLayers.UI, 0);
        var burst = t.Particles("OnDeath", Bursts.Flash with { Size = 150 }, Bursts.Sparks).FollowsColor();
        burst.Owner.SetActive(false);
        t.Add(new NodeEffect { speed = new FloatRange(1.4f, 2.2f), offsetDistace = new FloatRange(1, 2.5f), offsetAngle = new FloatRange(0, 360) });
        t.Sounds(("OnDeath", "InGame/strike_hit"));
    }

    /// <summary>One move on its way from the foot of the screen to the counter: a spinning star in the counter's berry glow.</summary>
    [Template(ContentUtill.Folder + "ExtraMoveEffect")]
    private static void Move(SceneObject t)
    {
        var glow = t.Picture("Glow", "effects/glow").Sorted(SortingLayers.UI, 1);
        (glow.Color, glow.Owner.LocalScale) = (Color.Hex(0xFF7FA6), new Vector2(1.1f));
        t.Picture("Icon", "effects/star").Sorted(SortingLayers.UI, 2).Playing(Motion.Rotate.Lasting(0.6f)).Owner.LocalScale = new Vector2(1.1f);
        t.Particles("Wake", Bursts.Wake).Sorted(SortingLayers.UI, 0);
        t.Add(new NodeEffect { speed = new FloatRange(1.6f, 1.6f), offsetDistace = new FloatRange(1, 2), offsetAngle = new FloatRange(-40, 40) });
        t.Clips(("OnDeath", Motion.PopOut.For("Icon"))).Sounds(("OnDeath", "InGame/booster_moves"));
    }

    /// <summary>A drop of paint that flies onto a chip.</summary>
    [Template(ContentUtill.Folder + "PaintNodeEffect")]
    private static void Paint(SceneObject t)
    {
        t.ColoredPicture("Icon", "debris/drop_{color}").Sorted(SortingLayers.UI, 2);
        t.Add(new Trail { Lifetime = 0.3f, Width = 36, EndColor = Color.White.WithAlpha(0) }).TintedByColor().Sorted(SortingLayers.UI, 1);
        t.Add(new RocketEffect { speed = new FloatRange(9, 11), offsetDistace = new FloatRange(1, 2), offsetAngle = new FloatRange(0, 180) });
        t.Clips(("OnDeath", Motion.PopOut.For("Icon")));
    }

    /// <summary>Where the paint lands: a splash of the new colour over the chip.</summary>
    [Template(ContentUtill.Folder + "PaintEffect")]
    private static void PaintSplash(SceneObject t)
    {
        t.Particles("Light", Bursts.Glow, Bursts.Ring with { Size = 240 }).FollowsColor();
        t.Particles("Paint", Bursts.Drops with { Burst = 9, Size = (24, 44) }).FollowsColor("debris/drop_{color}").Sorted(SortingLayers.Effects, 1);
        t.Add(new ParticleEffect());
    }

    /// <summary>The gold glove that holds the first chip of a swap while it needs no match.</summary>
    [Template(ContentUtill.Folder + "GoldGloves")]
    private static void GoldGloves(SceneObject t)
    {
        var glow = t.Picture("Glow", "effects/glow", x: 36, y: 34).Sorted(SortingLayers.Effects, 8).Playing(Motion.Pulse);
        glow.Color = Theme.Gold.WithAlpha(0.8f);
        glow.Owner.LocalScale = new Vector2(0.9f);
        var hand = t.Picture("Glove", "icons/drag_gloves", x: 36, y: 34).Sorted(SortingLayers.Effects, 9).Playing(Push);
        hand.Owner.LocalScale = new Vector2(0.95f);
        t.Particles("Glitter", Bursts.Glitter).Sorted(SortingLayers.Effects, 10);
        t.Clips((GoldGloveView.ShowClip, Motion.PopIn.For("Glove")));
        t.Add(new GoldGloveView());
    }
}
