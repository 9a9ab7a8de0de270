namespace Tumblewick.Content;

public sealed partial class Water
{
    public const string WaveTemplate = "WaterEffect";

    private static readonly Color Foam = Color.Hex(0xC8F4FF);

    /// <summary>A ring spreads over the cell as its chip goes under, and stays within it.</summary>
    private static readonly Clip Rippling = Clip.Once(0.6f)
        .On("Ripple").Active(0, true).Scale(0.2f, (1, 0.6f, Ease.Out)).Alpha(0, (0.15f, 0.9f), (1, 0))
        .On("Ripple").Active(1, false);

    /// <summary>Bubbles that rise from the drowned chip and fade.</summary>
    private static readonly Emitter Bubbles = new("effects/bubble")
    {
        Burst = 7,
        Lifetime = (0.45f, 0.75f),
        Radius = (0, 40),
        Direction = (70, 110),
        Speed = (60, 160),
        Gravity = -120,
        Size = (14, 30),
        Colors = [Foam],
        Tinted = false,
    };

    /// <summary>The surface draws the water; the cell keeps only the ripple of a drowning.</summary>
    [Template(ContentUtill.Folder + nameof(Water))]
    private static void Build(SceneObject t)
    {
        var ripple = t.Picture("Ripple", "effects/ring").Sorted(SortingLayers.Default, 2).Hidden();
        ripple.Color = Foam;
        t.Add(new Water { slotRenderer = BlockParts.Shared<SlotRenderer>("WaterRenderer"), waveEffect = BlockParts.Shared<ParticleEffect>(WaveTemplate) });
        t.Clips((Drop, Rippling)).Sounds((Drop, "InGame/water_drop"));
    }

    /// <summary>A splash of foam and bubbles that rise as the chip sinks.</summary>
    [Template(ContentUtill.Folder + WaveTemplate)]
    private static void Wave(SceneObject t)
    {
        t.Particles("Splash", Bursts.Drops with { Tinted = false, Colors = [Foam, Color.Hex(0x36A4DE)], Burst = 10 });
        t.Particles("Bubbles", Bubbles).Sorted(SortingLayers.Effects, 2);
        t.Add(new ParticleEffect());
    }
}
