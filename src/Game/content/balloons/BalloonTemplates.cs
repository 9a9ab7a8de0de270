namespace Tumblewick.Content;

/// <summary>The balloon, its fly-away and its pop, the balloon pump and the balloon goal.</summary>
internal static class BalloonTemplates
{
    private const string Up = "Up";
    private const string Idle = "Idle";
    private const string Danger = "Danger";
    private const string Burst = "Burst";

    /// <summary>The pump sits at the foot of its cell, under the chip.</summary>
    private const int PumpOrder = -20;

    /// <summary>A new balloon is blown up from its pump: it swells from the foot of the cell and overshoots a little.</summary>
    private static readonly Clip Inflate = Clip.Once(0.4f).Scale(0.2f, (0.7f, 1.12f, Ease.Out), 1).Y(-40, (0.7f, 4, Ease.Out), 0);

    /// <summary>
    /// The balloon tugs at its string: after a rise it stretches upwards and settles; at rest it bobs and sways; in the top cell it
    /// strains and trembles, about to slip away.
    /// </summary>
    private static readonly RigModel Balloon = RigModel.Empty
        .Part(new RigPart("body", "chips/balloon_{skin}"))
        .Animation(Up, Clip.Once(0.35f).On("body").Squash(1, (0.3f, 1.14f, Ease.Out), (0.7f, 0.95f), 1).Y(-14, (0.4f, 6, Ease.Out), 0))
        .Animation(Idle, Clip.Loop(2.6f).On("body").Y(-3, 5, -3).Turn(0, 4, 0, -4, 0))
        .Animation(Danger, Clip.Loop(0.5f).On("body").Y(6, 14, 6).Turn(0, 7, 0, -7, 0).Scale(1, 1.06f, 1));

    /// <summary>A lost balloon drifts and sways, then swells and bursts into a puff of light.</summary>
    private static readonly RigModel Away = RigModel.Empty
        .Part(new RigPart("body", "chips/balloon_{skin}"))
        .Part(new RigPart("puff", "effects/shockwave") { Hidden = true, Blend = BlendMode.Additive, Order = 1 })
        .Animation(Idle, Clip.Loop(0.8f).On("body").Turn(0, 6, 0, -6, 0))
        .Animation(Burst, Clip.Once(0.3f)
            .On("body").Scale(1, (0.5f, 1.25f, Ease.Out), (0.6f, 0)).Alpha((0.5f, 1), (0.6f, 0))
            .On("puff").Scale((0.5f, 0.3f), (1, 1.2f, Ease.Out)).Alpha((0.49f, 0), (0.5f, 1), (1, 0)));

    [Template(ContentUtill.Folder + nameof(BalloonChip))]
    private static void Chip(SceneObject t)
    {
        var rig = t.Puppet("Balloon", Balloon, startWith: Idle).FollowsColor();
        t.Add(new BalloonChip
        {
            AnimationUp = Up,
            AnimationIdel = Idle,
            AnimationDanger = Danger,
            skeleton = rig,
            destroyingEffect = ChipLook.Effect("BalloonDestroyEffect"),
        });
        t.ChipMotion("InGame/balloon_pop").Clips(("Awake", Inflate));
    }

    /// <summary>A popped balloon: a flash and a ring in its colour, and scraps of its skin.</summary>
    [Template(ContentUtill.Folder + "BalloonDestroyEffect")]
    private static void Pop(SceneObject t)
    {
        t.Particles("Light", Bursts.Flash, Bursts.Ring, Bursts.Glow).FollowsColor();
        t.Particles("Scraps", Bursts.Debris("debris/scrap_red"), Bursts.Sparks).FollowsColor("debris/scrap_{color}");
        t.Add(new ParticleEffect());
    }

    [Template(BalloonEffect.objectname)]
    private static void FlyAway(SceneObject t)
    {
        var rig = t.Puppet("Balloon", Away, startWith: Idle).FollowsColor().Sorted(SortingLayers.Effects, 2);
        var scraps = t.Particles("Scraps", Bursts.Debris("debris/scrap_red") with { Burst = 6 }, Bursts.Sparks).FollowsColor("debris/scrap_{color}");
        t.Add(new BalloonEffect { MainSkeletonAnimations = rig, AnimationIdel = Idle, AnimationDestroy = Burst, Scraps = scraps });
        t.Sounds(("Away", "InGame/balloon_rise"), (Burst, "InGame/balloon_pop"));
    }

    [Template(ContentUtill.Folder + nameof(GeneratorBalloonChip))]
    private static void Pump(SceneObject t)
    {
        t.Picture("Icon", "tiles/balloon_pump", order: PumpOrder);
        t.Add(new GeneratorBalloonChip());
    }

    [Template(ContentUtill.Folder + nameof(BalloonGoal))]
    private static void Goal(SceneObject t) => t.Add(new BalloonGoal());
}
