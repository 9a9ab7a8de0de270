namespace Tumblewick.Content;

/// <summary>Stock particles, sized for a cell of 140 pixels. Vary one by <c>with</c>, and keep the result in a static field.</summary>
public static class Bursts
{
    private static readonly Keyframes Dwindle = [(0.5f, 1), (1, 0, Ease.In)];
    private static readonly Keyframes Twinkle = [0, (0.25f, 1, Ease.Out), 0];
    private static readonly Keyframes Spreading = [0.25f, (1, 1, Ease.Snap)];

    /// <summary>A soft ball of coloured light.</summary>
    public static Emitter Glow { get; } = new("effects/glow")
    {
        Burst = 1,
        Lifetime = 0.35f,
        Size = 240,
        SizeOverLife = Spreading,
        AlphaOverLife = [1, 0],
        Blend = BlendMode.Additive,
    };

    /// <summary>The white instant of a hit.</summary>
    public static Emitter Flash { get; } = new("effects/flash")
    {
        Burst = 1,
        Lifetime = 0.2f,
        Size = 190,
        Turn = (0, 360),
        SizeOverLife = Spreading,
        AlphaOverLife = [1, 0],
        Tinted = false,
    };

    public static Emitter Ring { get; } = new("effects/ring")
    {
        Burst = 1,
        Lifetime = 0.35f,
        Size = 180,
        SizeOverLife = Spreading,
        AlphaOverLife = [(0.2f, 1), (1, 0)],
    };

    /// <summary>White twinkles that fly out and hang.</summary>
    public static Emitter Sparks { get; } = new("effects/spark")
    {
        Burst = 5,
        Lifetime = (0.35f, 0.55f),
        Radius = 20,
        Speed = (250, 520),
        Drag = 6,
        Size = (36, 60),
        Spin = (-120, 120),
        SizeOverLife = Twinkle,
        Tinted = false,
    };

    /// <summary>Droplets that splash and fall.</summary>
    public static Emitter Drops { get; } = new("effects/dot")
    {
        Burst = 8,
        Lifetime = (0.35f, 0.55f),
        Radius = (10, 30),
        Speed = (280, 560),
        Drag = 3,
        Gravity = 1100,
        Size = (22, 38),
        Turn = (0, 360),
        SizeOverLife = Dwindle,
    };

    public static Emitter Smoke { get; } = new("effects/smoke")
    {
        Burst = 5,
        Lifetime = (0.45f, 0.7f),
        Radius = 25,
        Speed = (90, 200),
        Drag = 4,
        Gravity = -120,
        Size = (80, 120),
        Turn = (0, 360),
        Spin = (-60, 60),
        SizeOverLife = [0.5f, (1, 1.2f, Ease.Out)],
        AlphaOverLife = [0.7f, 0],
        Tinted = false,
    };

    /// <summary>Loops: twinkles here and there on something precious.</summary>
    public static Emitter Glitter { get; } = new("effects/spark")
    {
        Rate = 3,
        Loops = true,
        Lifetime = 0.7f,
        Area = new Vector2(100),
        Size = (28, 46),
        Spin = 60,
        SizeOverLife = Twinkle,
        Tinted = false,
    };

    /// <summary>Loops: the sparks that something in flight leaves behind.</summary>
    public static Emitter Wake { get; } = new("effects/spark")
    {
        Rate = 45,
        Loops = true,
        WorldSpace = true,
        Lifetime = (0.25f, 0.45f),
        Radius = (0, 14),
        Speed = (20, 110),
        Size = (26, 48),
        Spin = (-200, 200),
        SizeOverLife = Dwindle,
        Colors = [Color.White, Color.Hex(0xFFE27A), Color.Hex(0xFFB03A)],
        Tinted = false,
    };

    /// <summary>A fountain of coloured paper, as wide as the screen.</summary>
    public static Emitter Confetti { get; } = new("effects/confetti")
    {
        Burst = 60,
        Lifetime = (1.6f, 2.4f),
        Direction = (35, 145),
        Speed = (600, 2000),
        Drag = 2.2f,
        Gravity = 900,
        Size = (24, 40),
        Turn = (0, 360),
        Spin = (-500, 500),
        Tinted = false,
        Colors = [.. ItemColorUtils.physiscalColors.Select(RealColors.Get)],
    };

    /// <summary>Pieces of something that breaks, tossed up and tumbling.</summary>
    public static Emitter Debris(params string[] sprites) => new(sprites)
    {
        Burst = 7,
        Lifetime = (0.5f, 0.75f),
        Area = new Vector2(70),
        Direction = (15, 165),
        Speed = (260, 560),
        Gravity = 2200,
        Size = (34, 56),
        Turn = (0, 360),
        Spin = (-420, 420),
    };

    /// <summary>The three pieces of a material in the debris folder, such as "wood".</summary>
    public static Emitter Broken(string material) => Debris($"debris/{material}_1", $"debris/{material}_2", $"debris/{material}_3");
}
