namespace Tumblewick.Content;

/// <summary>
/// What a blast throws out: streaks of fire that race off and fade, tumbling shards in the bomb's colour, embers, and a dusky smoke
/// that stays darker than the pieces so that the board shows through it.
/// </summary>
internal static class BlastParticles
{
    private static readonly Color[] Fire = [Color.White, Color.Hex(0xFFF3A0), Color.Hex(0xFFA41E), Color.Hex(0xF0420E)];

    public static Emitter Streaks { get; } = new("effects/streak")
    {
        Burst = 14,
        Lifetime = (0.2f, 0.34f),
        Radius = (20, 50),
        Speed = (1100, 1900),
        Drag = 4,
        Size = (90, 150),
        FacesFlight = true,
        SizeOverLife = [1, (1, 0.3f, Ease.In)],
        AlphaOverLife = [1, (1, 0, Ease.In)],
        Colors = Fire,
        Blend = BlendMode.Additive,
        Tinted = false,
    };

    /// <summary>Shards of the bomb's shell, in its colour once the system follows it.</summary>
    public static Emitter Shards { get; } = Bursts.Debris("effects/shard") with
    {
        Burst = 10,
        Direction = (0, 360),
        Speed = (500, 1000),
        Gravity = 1800,
        Size = (26, 44),
    };

    public static Emitter Embers { get; } = Bursts.Sparks with
    {
        Burst = 16,
        Speed = (420, 950),
        Lifetime = (0.4f, 0.75f),
        Gravity = 600,
        Colors = Fire,
    };

    public static Emitter Smoke { get; } = Bursts.Smoke with
    {
        Burst = 8,
        Delay = 0.06f,
        Radius = 70,
        Speed = (110, 260),
        Size = (110, 170),
        Colors = [Color.Hex(0x5E5670), Color.Hex(0x74688A), Color.Hex(0x4C4660)],
        AlphaOverLife = [0.65f, (1, 0, Ease.In)],
    };
}
