namespace Tumblewick.Content;

/// <summary>The rocket of the end-of-stage airstrike, which falls on its cell from high above the board.</summary>
internal static class AirstrikeEffectTemplate
{
    /// <summary>Sparks and smoke blown back off the rocket's tail.</summary>
    private static readonly Emitter Exhaust = Bursts.Smoke with
    {
        Burst = 0,
        Rate = 30,
        Loops = true,
        WorldSpace = true,
        Lifetime = (0.3f, 0.5f),
        Speed = (10, 60),
        Size = (40, 70),
        Gravity = 0,
    };

    private static readonly Color Warm = Color.Hex(0xFFB347);

    /// <summary>The light of the strike, warm rather than white, so that the board shows through it.</summary>
    private static readonly Emitter Light = Bursts.Glow with { Size = 440, Tinted = false, Colors = [Warm], AlphaOverLife = [0.8f, (1, 0, Ease.In)] };

    private static readonly Emitter Wave = Bursts.Ring with { Size = 420, Tinted = false, Colors = [Color.Hex(0xFFE8B0)] };

    /// <summary>Bits of the rocket's steel and red paint.</summary>
    private static readonly Emitter Scrap = BlastParticles.Shards with { Tinted = false, Colors = [Color.Hex(0xC3CFE2), Color.Hex(0xFF7FA6), Color.Hex(0x7C8CAE)] };

    /// <summary>
    /// A red-nosed rocket with its flame and a smoky trail, turned along its path, that bends in onto its cell and bursts there with a
    /// warm flash, a ring over the three by three cells that it blasts, streaks of fire, embers, scrap and smoke.
    /// </summary>
    [Template(ContentUtill.Folder + "AirstrikeBombEffect")]
    private static void Rocket(SceneObject t)
    {
        t.Picture("Glow", "effects/glow").Sorted(SortingLayers.UI, 0).Color = new Color(1, 0.72f, 0.35f, 0.85f);
        t.Picture("Flame", "effects/flame", y: -66).Sorted(SortingLayers.UI, 1).Playing(BombTemplates.Flicker).Owner.LocalScale = new Vector2(1.3f);
        t.Picture("Icon", "effects/strike_rocket").Sorted(SortingLayers.UI, 2).Owner.LocalScale = new Vector2(0.9f);
        t.Particles("Wake", Exhaust, Bursts.Wake).Sorted(SortingLayers.UI, -1);
        t.Add(new Trail { Lifetime = 0.3f, Width = 40, StartColor = new Color(1, 0.85f, 0.6f), EndColor = new Color(0.6f, 0.6f, 0.7f, 0) })
            .Sorted(SortingLayers.UI, -2);
        t.Add(new FacesFlight());
        t.Add(new RocketEffect { speed = new(13, 15), offsetDistace = new(1.2f, 2.2f), offsetAngle = new(-30, 30) });
        t.Sounds(("OnAwake", "InGame/rocket_launch"), ("OnDeath", "InGame/rocket_hit"));
        var arrival = t.Child("OnDeath");
        arrival.Add(new ParticleSystem(BlastParticles.Smoke, Light, Bursts.Flash with { Size = 260 }, Wave, BlastParticles.Streaks, BlastParticles.Embers, Scrap))
            .Sorted(SortingLayers.Effects, 3);
        arrival.SetActive(false);
    }
}
