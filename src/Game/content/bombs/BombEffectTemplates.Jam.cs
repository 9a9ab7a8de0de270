namespace Tumblewick.Content;

/// <summary>The jam jar's flight and its splat, in the jam's colour.</summary>
internal static partial class BombEffectTemplates
{
    /// <summary>Blobs of jam that fly out heavy and drop.</summary>
    private static readonly Emitter Blobs = Bursts.Drops with { Burst = 12, Size = (34, 60), Speed = (300, 800) };

    /// <summary>The jar of a mix, which takes the rocket's path and splats where it lands.</summary>
    [Template(ContentUtill.Folder + "JamNodeEffect")]
    private static void JamFlight(SceneObject t)
    {
        t.ColoredPicture("Icon", "bombs/jam_{color}").Sorted(SortingLayers.UI, 1);
        t.Particles("Wake", Bursts.Wake).Sorted(SortingLayers.UI, -1);
        t.Add(new Trail { Lifetime = 0.3f, Width = 40, EndColor = Color.White.WithAlpha(0) }).TintedByColor().Sorted(SortingLayers.UI, -2);
        t.Add(new RocketNodeEffect { MoveSpeed = 0.12f, RotSpeed = 3, LaunchTime = 0.1f });
        t.Sounds(("OnAwake", "InGame/rocket_launch"));
        var arrival = t.Child("OnDeath");
        arrival.Add(new ParticleSystem(Bursts.Flash, Bursts.Ring, Blobs with { Burst = 8 })).FollowsColor().Sorted(SortingLayers.Effects);
        arrival.SetActive(false);
    }

    /// <summary>Where a jar lands: a splash of jam, a ring and a flash in its colour.</summary>
    [Template(ContentUtill.Folder + "JamExplosionEffect")]
    private static void JamSplat(SceneObject t)
    {
        t.Particles("Light", Bursts.Flash, Bursts.Ring with { Size = 280 }, BlastGlow with { Size = 260 }).FollowsColor();
        t.Particles("Jam", Blobs, Bursts.Sparks).FollowsColor("debris/drop_{color}").Sorted(SortingLayers.Effects, 1);
        t.Add(new ParticleEffect());
        t.Sounds(("Destroying", "InGame/rocket_hit"));
    }
}
