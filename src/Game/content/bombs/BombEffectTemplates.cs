namespace Tumblewick.Content;

/// <summary>The blasts, beams and flights of the special chips and their mixes; the colour bomb's are apart.</summary>
internal static partial class BombEffectTemplates
{
    private const string Fire = "fire";

    /// <summary>A beam of light that races out both ways along its axis from the bomb, with a comet at each end.</summary>
    private static readonly RigModel Beam = BeamOf(width: 1);

    /// <summary>The beam of a mix: three cells wide.</summary>
    private static readonly RigModel WideBeam = BeamOf(width: 3);

    /// <summary>A ring that races out, and a flash of the blast's own colours.</summary>
    private static readonly RigModel Shock = RigModel.Empty
        .Part(new RigPart("blast", "effects/blast") { Hidden = true })
        .Part(new RigPart("wave", "effects/shockwave") { Hidden = true, Blend = BlendMode.Additive })
        .Animation(Fire, Clip.Once(0.5f)
            .On("blast").Alpha(0, (0.08f, 1), (0.45f, 0)).Scale(0.4f, (0.3f, 1.9f, Ease.Out), (0.45f, 2.1f)).Spin(0.3f)
            .On("wave").Alpha((0.05f, 0.45f), (1, 0)).Scale(0.3f, (1, 2.6f, Ease.Out)));

    /// <summary>The warm light of a blast, which lets the board show through rather than washing it out.</summary>
    private static readonly Emitter BlastGlow = Bursts.Glow with { Size = 420, AlphaOverLife = [0.5f, (1, 0, Ease.In)] };

    private static readonly Emitter Embers = BlastParticles.Embers;

    private static readonly Emitter BeamSparks = Bursts.Sparks with { Burst = 10, Area = new Vector2(1400, 30), Radius = 0, Speed = (60, 200) };

    [Template(ContentUtill.Folder + "LineExplosionEffect")]
    private static void LineExplosion(SceneObject t) => Lines(t, Beam);

    [Template(ContentUtill.Folder + "BigLineExplosionEffect")]
    private static void BigLineExplosion(SceneObject t) => Lines(t, WideBeam);

    /// <summary>The beams of a grey line bomb, in white.</summary>
    [Template(ContentUtill.Folder + "GrayLineExplosionEffect")]
    private static void GrayLineExplosion(SceneObject t) => Lines(t, Beam);

    [Template(ContentUtill.Folder + "SimpleBombEffect")]
    private static void AreaBlast(SceneObject t)
    {
        t.Particles("Smoke", BlastParticles.Smoke).Sorted(SortingLayers.Effects, 0);
        t.Child("Effector").Add(new Rig(Shock) { StartWith = Fire }).Sorted(SortingLayers.Effects, 2);
        t.Particles("Light", BlastGlow, Bursts.Flash with { Size = 240 }, Bursts.Ring with { Size = 460 }, BlastParticles.Shards).FollowsColor();
        t.Particles("Fire", BlastParticles.Streaks, Embers).Sorted(SortingLayers.Effects, 3);
        t.Add(new SimpleBombEffect());
    }

    [Template(ContentUtill.Folder + "BigExplosionEffect")]
    private static void BigBlast(SceneObject t)
    {
        t.Particles("Smoke", BlastParticles.Smoke with { Burst = 14, Radius = 180, Size = (150, 230) }).Sorted(SortingLayers.Effects, 0);
        t.Child("Effector").Add(new Rig(Shock) { StartWith = Fire }).Sorted(SortingLayers.Effects, 2).Owner.LocalScale = new Vector2(1.8f);
        t.Particles("Light", BlastGlow with { Size = 760 }, Bursts.Ring with { Size = 900 }, BlastParticles.Shards with { Burst = 18, Speed = (700, 1500) }).FollowsColor();
        t.Particles("Fire", BlastParticles.Streaks with { Burst = 24, Speed = (1500, 2600), Size = (120, 200) }, Embers with { Burst = 28 })
            .Sorted(SortingLayers.Effects, 3);
        t.Add(new SimpleBombEffect());
    }

    /// <summary>The rocket of a mix, which takes the rocket's path.</summary>
    [Template(ContentUtill.Folder + "LightningNodeEffect")]
    private static void RocketFlight(SceneObject t)
    {
        t.Picture("Flame", "effects/flame", y: -46).Sorted(SortingLayers.UI, 0).Playing(BombTemplates.Flicker);
        t.ColoredPicture("Icon", "bombs/rocket_{color}").Sorted(SortingLayers.UI, 1);
        t.Particles("Wake", Bursts.Wake).Sorted(SortingLayers.UI, -1);
        t.Add(new Trail { Lifetime = 0.35f, Width = 46, EndColor = Color.White.WithAlpha(0) }).TintedByColor().Sorted(SortingLayers.UI, -2);
        t.Add(new RocketNodeEffect { MoveSpeed = 0.12f, RotSpeed = 3, LaunchTime = 0.1f });
        t.Sounds(("OnAwake", "InGame/rocket_launch"));
        var arrival = t.Child("OnDeath");
        arrival.Add(new ParticleSystem(Bursts.Flash, Bursts.Ring, BlastParticles.Streaks with { Burst = 8, Speed = (800, 1300), Size = (70, 110) }, Embers))
            .Sorted(SortingLayers.Effects);
        arrival.SetActive(false);
    }

    /// <summary>Where a rocket lands: a flash, a ring and sparks in its colour.</summary>
    [Template(ContentUtill.Folder + "LightningExplosionEffect")]
    private static void RocketHit(SceneObject t)
    {
        t.Particles("Smoke", BlastParticles.Smoke with { Burst = 5, Radius = 40, Size = (80, 130) }).Sorted(SortingLayers.Effects, 0);
        t.Particles("Light", Bursts.Flash, Bursts.Ring with { Size = 260 }, BlastGlow with { Size = 280 }, BlastParticles.Shards with { Burst = 6 }).FollowsColor();
        t.Particles("Sparks", BlastParticles.Streaks with { Burst = 8, Speed = (800, 1300), Size = (70, 110) }, Embers with { Burst = 10 })
            .Sorted(SortingLayers.Effects, 1);
        t.Add(new ParticleEffect());
        t.Sounds(("Destroying", "InGame/rocket_hit"));
    }

    /// <summary>Morbrook's gauge bomb: an acorn that spins and swells on its way from the gauge, with sparks in its wake.</summary>
    [Template(ContentUtill.Folder + MorbrookNodeBoom.TemplateName)]
    private static void GaugeBomb(SceneObject t)
    {
        t.Picture("Glow", "effects/glow").Sorted(SortingLayers.UI, 0).Color = new Color(1, 0.8f, 0.45f, 0.8f);
        t.Picture("Icon", "bombs/gauge").Sorted(SortingLayers.UI, 1);
        t.Particles("Wake", Bursts.Wake).Sorted(SortingLayers.UI, -1);
        t.Add(new MorbrookNodeBoom { BoomEffect = Templates.Require<IEffect>(ContentUtill.Folder + MorbrookNodeBoomEffect.Template) });
        t.Sounds(("OnDeath", "InGame/gauge_blast"));
    }

    private static void Lines(SceneObject t, RigModel beam)
    {
        Rig Axis(int n) => t.Puppet($"Axis{n}", beam, startWith: Fire).TintedByColor().Sorted(SortingLayers.Effects, 2);
        t.Particles("Light", Bursts.Flash, Bursts.Ring, BeamSparks).FollowsColor();
        t.Add(new LineExplosionEffect { skeletons = [Axis(0), Axis(1), Axis(2), Axis(3)] });
    }

    /// <summary>A beam <paramref name="width"/> cells wide whose comets run <paramref name="reach"/> pixels out each way.</summary>
    private static RigModel BeamOf(float width, float reach = 1500) => RigModel.Empty
        .Part(new RigPart("core", "effects/beam") { Hidden = true, Blend = BlendMode.Additive, Scale = new Vector2(1, width) })
        .Part(new RigPart("ahead", "effects/comet") { Hidden = true, Blend = BlendMode.Additive, Scale = new Vector2(1, width) })
        .Part(new RigPart("behind", "effects/comet") { Hidden = true, Blend = BlendMode.Additive, Turn = 180, Scale = new Vector2(1, width) })
        .Animation(Fire, Clip.Once(0.45f)
            .On("core").Alpha(0, (0.08f, 1), (0.55f, 0.8f), (1, 0)).ScaleX(0.2f, (0.5f, reach / 136, Ease.Out), reach / 125)
            .On("ahead").Alpha(0, (0.05f, 1), (0.8f, 1), (1, 0)).X(0, (1, reach, Ease.Out))
            .On("behind").Alpha(0, (0.05f, 1), (0.8f, 1), (1, 0)).X(0, (1, -reach, Ease.Out)));
}
