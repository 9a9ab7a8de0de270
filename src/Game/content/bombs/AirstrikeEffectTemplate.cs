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

    private static readonly Emitter Debris = Bursts.Sparks with { Burst = 16, Speed = (450, 1000), Lifetime = (0.4f, 0.7f) };

    private static readonly Emitter Smoke = Bursts.Smoke with { Burst = 8, Radius = 70, Speed = (120, 300), Size = (110, 170) };

    /// <summary>
    /// A red-nosed rocket with its flame and a smoky trail, turned along its path, that bends in onto its cell and bursts there with a
    /// flash, a ring over the three by three cells that it blasts, sparks and smoke.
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
        arrival.Add(new ParticleSystem(
            Bursts.Flash with { Size = 300 }, Bursts.Glow with { Size = 460 }, Bursts.Ring with { Size = 480 }, Debris, Smoke))
            .Sorted(SortingLayers.Effects, 3);
        arrival.SetActive(false);
    }
}
