namespace Tumblewick.Content;

/// <summary>The colour bomb's strikes and bursts, alone and with another colour bomb.</summary>
internal static class CakeEffectTemplates
{
    private const string Fire = "fire";

    /// <summary>Marks where a colour bomb's strike lands: a spinning swirl in the struck colour.</summary>
    private static readonly RigModel Swirl = RigModel.Empty
        .Part(new RigPart("swirl", "effects/swirl") { Hidden = true, Blend = BlendMode.Additive })
        .Part(new RigPart("star", "effects/star") { Hidden = true, Blend = BlendMode.Additive })
        .Animation(Fire, Clip.Once(0.7f)
            .On("swirl").Alpha(0, (0.2f, 1), (1, 0)).Scale(0.4f, (0.5f, 1.3f, Ease.Out), 1.1f).Spin(-1.5f)
            .On("star").Alpha(0, (0.3f, 1), (1, 0)).Scale(0.2f, (0.4f, 0.9f, Ease.Out), 0.4f).Spin(1));

    /// <summary>
    /// Two colour bombs: three swirls of the fruit's colours that turn against each other as they spread, and a star at the heart,
    /// all in added light, so that the board glows through rather than going white.
    /// </summary>
    private static readonly RigModel Storm = RigModel.Empty
        .Part(new RigPart("rose", "effects/swirl") { Hidden = true, Blend = BlendMode.Additive, Color = Color.Hex(0xFF5C8A).WithAlpha(0.7f) })
        .Part(new RigPart("gold", "effects/swirl") { Hidden = true, Blend = BlendMode.Additive, Color = Color.Hex(0xFFC933).WithAlpha(0.6f), Turn = 60 })
        .Part(new RigPart("sky", "effects/swirl") { Hidden = true, Blend = BlendMode.Additive, Color = Color.Hex(0x5CC8FF).WithAlpha(0.55f), Turn = 120 })
        .Part(new RigPart("star", "effects/star") { Hidden = true, Blend = BlendMode.Additive, Color = Color.Hex(0xFFF6B0) })
        .Animation(Fire, Clip.Once(0.8f)
            .On("rose").Alpha(0, (0.15f, 1), (1, 0)).Scale(0.3f, (0.6f, 1.25f, Ease.Out), 1.35f).Spin(-1.2f)
            .On("gold").Alpha(0, (0.2f, 1), (1, 0)).Scale(0.2f, (0.65f, 1.05f, Ease.Out), 1.15f).Spin(1)
            .On("sky").Alpha(0, (0.25f, 1), (1, 0)).Scale(0.15f, (0.7f, 0.85f, Ease.Out), 0.95f).Spin(-0.8f)
            .On("star").Alpha(0, (0.2f, 1), (1, 0)).Scale(0.2f, (0.4f, 0.7f, Ease.Out), 0.3f).Spin(1.5f));

    /// <summary>The colour bomb's strike: a star of light that flies to its cell, trailing its colour, and bursts there.</summary>
    [Template(ContentUtill.Folder + "CakeNodeEffect")]
    private static void CakeStrike(SceneObject t)
    {
        t.Picture("Glow", "effects/glow").TintedByColor().Sorted(SortingLayers.UI, 1).Owner.LocalScale = new Vector2(0.7f);
        t.Picture("Star", "effects/star").Sorted(SortingLayers.UI, 2).Playing(Motion.Rotate.Lasting(0.6f)).Owner.LocalScale = new Vector2(0.6f);
        t.Add(new Trail { Lifetime = 0.25f, Width = 34, Blend = BlendMode.Additive, EndColor = Color.White.WithAlpha(0) }).TintedByColor()
            .Sorted(SortingLayers.UI, 0);
        var burst = t.Particles("OnDeath", Bursts.Flash with { Size = 150 }, Bursts.Sparks).FollowsColor();
        burst.Owner.SetActive(false);
        t.Add(new NodeEffect { speed = new FloatRange(2.5f, 2.5f) });
        t.Sounds(("OnDeath", "InGame/strike_hit"));
    }

    /// <summary>
    /// The colour bomb going off: a white flash where the cake stood, since the swirl only gathers light after it has gone, then the
    /// swirl in the struck colour.
    /// </summary>
    [Template(ContentUtill.Folder + "CakeMixEffect")]
    private static void CakeBurst(SceneObject t)
    {
        t.Puppet("Swirl", Swirl, startWith: Fire).TintedByColor().Sorted(SortingLayers.Effects, 1);
        t.Particles("Light", Bursts.Flash with { Size = 230 }, Bursts.Glow, Bursts.Sparks).FollowsColor();
        t.Add(new ParticleEffect());
    }

    /// <summary>Two colour bombs: a great swirl of every colour over the whole board.</summary>
    [Template(ContentUtill.Folder + "CakeMixCakeEffect")]
    private static void CakeAndCake(SceneObject t)
    {
        t.Puppet("Swirl", Storm, startWith: Fire).Sorted(SortingLayers.Effects, 1).Owner.LocalScale = new Vector2(5);
        t.Particles("Light", Bursts.Glow with { Size = 1100, AlphaOverLife = [0.5f, (1, 0, Ease.In)] }, Bursts.Confetti, BlastParticles.Streaks with { Burst = 30, Speed = (1800, 3000), Size = (140, 240) });
        t.Add(new ParticleEffect());
        t.Sounds(("Destroying", "InGame/big_blast"));
    }
}
