namespace Tumblewick.Content;

/// <summary>
/// The gauge bomb's burst: the blast of a big bomb, torn by four claw scratches, one after another and the last two together.
/// It is complete once the three scratch passes have run.
/// </summary>
public sealed class MorbrookNodeBoomEffect : IEffect
{
    public const string Template = "MorbrookNodeBoomEffect";

    private const string Scratch = "Gauge_scratch";

    /// <summary>Passes of the scratch: the first rig, the second, then the third and fourth together.</summary>
    private const int Passes = 3;

    private static readonly RigModel Claw = RigModel.Empty
        .Part(new RigPart("claw", "effects/scratch") { Hidden = true, Blend = BlendMode.Additive, Color = Color.Hex(0xFFE2A0) })
        .Animation(Scratch, Clip.Once(0.3f).On("claw").Alpha(0, (0.15f, 1), (1, 0)).Scale(0.4f, (0.35f, 1.3f, Ease.Out), 1.45f));

    /// <summary>The four scratch rigs, set on the template.</summary>
    public IReadOnlyList<Rig> skeleton { get; init; } = [];

    /// <summary>The play time at which the last pass ends.</summary>
    public float deathTime { get; private set; }

    public override bool IsComplete() => Time.Now >= deathTime;

    public override void Launch()
    {
        var length = skeleton.Count > 0 ? skeleton[0].DurationOf(Scratch) : 0;
        deathTime = Time.Now + (Passes * length);
        StartRoutine(Scratches(length));
    }

    private IEnumerator Scratches(float length)
    {
        for (var pass = 0; pass < Passes; pass++)
        {
            // The last pass plays the third and the fourth rig together.
            foreach (var rig in skeleton.Skip(pass).Take(pass < Passes - 1 ? 1 : skeleton.Count))
            {
                rig.Play(Scratch);
            }

            yield return Wait.Seconds(length);
        }
    }

    [Template(ContentUtill.Folder + Template)]
    private static void Build(SceneObject t)
    {
        t.Particles("Smoke", BlastParticles.Smoke with { Burst = 14, Radius = 180, Size = (150, 230) }).Sorted(SortingLayers.Effects, 0);
        t.Particles("Light", Bursts.Glow with { Size = 760 }, Bursts.Ring with { Size = 900 }, BlastParticles.Shards with { Burst = 18, Speed = (700, 1500) })
            .Sorted(SortingLayers.Effects, 1);
        Rig Rake(int n, float turn)
        {
            var rig = t.Puppet($"Scratch{n}", Claw).Sorted(SortingLayers.Effects, 2 + n);
            (rig.Owner.LocalRotation, rig.Owner.LocalScale) = (turn, new Vector2(2.2f));
            return rig;
        }

        t.Add(new MorbrookNodeBoomEffect { skeleton = [Rake(0, -20), Rake(1, 25), Rake(2, 70), Rake(3, -65)] });
    }
}
