namespace Tumblewick.Content;

/// <summary>The bursts that plain chips leave: a flash and a ring of light in the fruit's colour, juice, a leaf and sparks.</summary>
internal static class EffectTemplates
{
    private const string Bomb = "bomb";
    private const string Merge = "merge";

    /// <summary>Juice that splashes out and falls, drawn as drops of the fruit's colour.</summary>
    private static readonly Emitter Juice = Bursts.Drops with { Burst = 7, Size = (26, 44) };

    /// <summary>A white instant, smaller than the stock one so that the fruit's colour leads.</summary>
    private static readonly Emitter Flash = Bursts.Flash with { Size = 130 };

    /// <summary>Now and then the fruit's leaf flies off with it.</summary>
    private static readonly Emitter Leaf = Bursts.Debris("debris/leaf") with { Burst = 1, Tinted = false, Size = (30, 40) };

    private static readonly RigModel Pop = RigModel.Empty
        .Part(new RigPart("wave", "effects/shockwave") { Hidden = true, Blend = BlendMode.Additive, Thins = true })
        .Part(new RigPart("swirl", "effects/swirl") { Hidden = true, Blend = BlendMode.Additive, Thins = true })
        .Animation(Bomb, Clip.Once(0.3f).On("wave").Scale(0.3f, (1, 0.9f, Ease.Out)).Alpha((0.1f, 0.5f), (1, 0)))
        .Animation(Merge, Clip.Once(0.3f).On("swirl").Scale(1.4f, (1, 0.2f, Ease.In)).Alpha(0, (0.3f, 0.9f), (1, 0)).Spin(-1));

    /// <summary>An item in flight to where it is counted, with sparks in its wake; it pops away on arrival.</summary>
    [Template(ContentUtill.Folder + "CollectionEffect")]
    private static void Collection(SceneObject t)
    {
        var icon = t.Picture("Icon", "chips/fruit_red").Sorted(SortingLayers.UI, 5);
        t.Particles("Wake", Bursts.Wake).Sorted(SortingLayers.UI, 4);
        t.Add(new Trail { Lifetime = 0.3f, Width = 40, EndColor = Color.White.WithAlpha(0) }).Sorted(SortingLayers.UI, 3);
        t.Add(new CollectionEffect { icon = icon, speed = new FloatRange(1.6f, 2) });
        t.Clips(("OnDeath", Motion.PopOut.For("Icon")));
    }

    /// <summary>
    /// The mallet flies raised, its pivot at the handle's end beside the target: it rears back, slams down flat onto the target at
    /// four fifths of the swing, where the blow lands, and fades.
    /// </summary>
    private static readonly RigModel Mallet = RigModel.Empty
        .Part(new RigPart("hammer", "effects/hammer") { At = new Vector2(205, -10), Turn = 40 })
        .Part(new RigPart("impact", "effects/shockwave") { Hidden = true, Blend = BlendMode.Additive, Order = 1 })
        .Part(new RigPart("stars", "effects/rays") { Hidden = true, Color = Color.Hex(0xFFE27A), Blend = BlendMode.Additive, Order = 2 })
        .Animation(HammerEffect.ActionName, Clip.Once(0.75f)
            .On("hammer").Turn(0, (0.5f, -25, Ease.Out), (0.78f, 50, Ease.In), (0.86f, 45), (1, 50)).Alpha((0.88f, 1), (1, 0))
            .On("impact").Scale((0.78f, 0.3f), (1, 1.3f, Ease.Out)).Alpha((0.77f, 0), (0.8f, 1), (1, 0))
            .On("stars").Scale((0.78f, 0.4f), (1, 1, Ease.Out)).Alpha((0.77f, 0), (0.8f, 1), (1, 0)));

    /// <summary>The hammer booster's strike: half a second's flight from its button, then the swing.</summary>
    [Template(ContentUtill.Folder + "HammerEffect")]
    private static void Hammer(SceneObject t)
    {
        var rig = t.Puppet("Mallet", Mallet).Sorted(SortingLayers.UI, 10);
        t.Add(new HammerEffect { skeletonAnimation = rig, speed = new FloatRange(2, 2) });
        t.Sounds(("OnAwake", "InGame/booster_swing"), ("OnDeath", "InGame/booster_hammer"));
    }

    [Template(SimpleChipEffect.objectname)]
    private static void ChipBurst(SceneObject t)
    {
        t.Particles("Light", Bursts.Glow, Flash, Bursts.Ring).FollowsColor();
        var pieces = t.Particles("Pieces", Juice, Leaf, Bursts.Sparks).FollowsColor("debris/drop_{color}");
        t.Puppet("Rig", Pop).Sorted(SortingLayers.Effects, 1);
        t.Add(new SimpleChipEffect { MainParticleSystems = pieces, ani_Bomb = Bomb, ani_Merge = Merge });
    }
}
