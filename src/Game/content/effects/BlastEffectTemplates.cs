namespace Tumblewick.Content;

/// <summary>
/// Chips caught in a blast, the birth of a special chip, and a reward on its way from the wheel. A blasted chip bursts harder than
/// a matched one: its juice flies further and embers go with it.
/// </summary>
internal static class BlastEffectTemplates
{
    private static readonly Emitter Juice = Bursts.Drops with { Burst = 10, Size = (26, 48), Speed = (400, 900) };

    private static readonly Emitter Embers = Bursts.Sparks with { Burst = 8, Speed = (500, 1000) };

    /// <summary>Shards of a grey chip: it has no juice.</summary>
    private static readonly Emitter Shards = Bursts.Broken("stone") with { Burst = 7, Tinted = false, Size = (24, 40) };

    /// <summary>Light that gathers into the cell where a special chip is made.</summary>
    private static readonly RigModel Gather = RigModel.Empty
        .Part(new RigPart("swirl", "effects/swirl") { Hidden = true, Blend = BlendMode.Additive })
        .Part(new RigPart("rays", "effects/rays") { Hidden = true, Blend = BlendMode.Additive })
        .Animation("emit", Clip.Once(0.5f)
            .On("swirl").Scale(1.6f, (0.6f, 0.4f, Ease.In)).Alpha(0, (0.3f, 0.9f), (0.7f, 0)).Spin(-1.5f)
            .On("rays").Scale((0.5f, 0.3f), (1, 1.2f, Ease.Out)).Alpha((0.5f, 0), (0.6f, 1), (1, 0)).Spin(0.3f));

    [Template(ContentUtill.Folder + "ChipExplosionEffect")]
    private static void ChipBlast(SceneObject t)
    {
        t.Particles("Light", Bursts.Glow, Bursts.Flash, Bursts.Ring with { Size = 260 }).FollowsColor();
        t.Particles("Pieces", Juice, Embers).FollowsColor("debris/drop_{color}").Sorted(SortingLayers.Effects, 1);
        t.Add(new ParticleEffect());
    }

    [Template(ContentUtill.Folder + "GrayChipExplosionEffect")]
    private static void GrayChipBlast(SceneObject t)
    {
        t.Particles("Light", Bursts.Glow with { Tinted = false }, Bursts.Flash, Bursts.Ring with { Tinted = false, Size = 260 });
        t.Particles("Pieces", Shards, Embers with { Tinted = false }, Bursts.Smoke with { Burst = 3 }).Sorted(SortingLayers.Effects, 1);
        t.Add(new ParticleEffect());
    }

    /// <summary>Where a special chip is made: light swirls in, then rays and glitter burst out in its colour.</summary>
    [Template(ContentUtill.Folder + "BombEmitEffect")]
    private static void BombEmit(SceneObject t)
    {
        t.Puppet("Rig", Gather, startWith: "emit").TintedByColor().Sorted(SortingLayers.Effects, 1);
        t.Particles("Light", Bursts.Ring with { Size = 300 }, Bursts.Glitter).FollowsColor();
        t.Add(new ParticleEffect());
    }

    /// <summary>A reward of the wheel in flight to its place in the lobby, trailing glitter.</summary>
    [Template(ContentUtill.Folder + "SpinCollectionEffect")]
    private static void SpinCollection(SceneObject t)
    {
        var icon = t.Picture("Icon", "effects/star").Sorted(SortingLayers.UI, 5).Playing(Motion.Rotate);
        t.Picture("Glow", "effects/glow").Sorted(SortingLayers.UI, 4).Color = Theme.Gold.WithAlpha(0.8f);
        t.Particles("Wake", Bursts.Wake).Sorted(SortingLayers.UI, 3);
        t.Add(new CollectionEffect { icon = icon, speed = new FloatRange(1.4f, 1.8f) });
        t.Clips(("OnDeath", Motion.PopOut.For("Icon")));
    }
}
