namespace Tumblewick.Ui;

/// <summary>The bulbs round the wheel's rim: they blink while it spins up, chase while it spins and flash together at the prize.</summary>
internal static class WheelLights
{
    private const int Bulbs = 16;
    private const float Radius = 418;
    private const float Dim = 0.12f;

    public static RigModel Model { get; } = Build();

    private static RigModel Build()
    {
        var model = RigModel.Empty;
        var (blink, chase, flash) = (Clip.Loop(0.9f), Clip.Loop(0.8f), Clip.Loop(0.45f));
        for (var i = 0; i < Bulbs; i++)
        {
            var angle = i * MathF.Tau / Bulbs;
            var name = $"lit{i}";
            model = model.Part(new RigPart(name, "rewards/bulb")
            {
                At = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * Radius,
                Scale = new Vector2(0.9f),
                Blend = BlendMode.Additive,
            });
            blink = i % 2 == 0 ? blink.On(name).Alpha(1, 1, Dim, Dim, 1) : blink.On(name).Alpha(Dim, Dim, 1, 1, Dim);
            var at = (float)i / Bulbs;
            chase = chase.On(name).Alpha(Chase(at));
            flash = flash.On(name).Alpha(1, Dim, 1);
        }

        return model.Animation("Wheel_1", blink).Animation("Wheel_2", chase).Animation("Wheel_3", flash);
    }

    /// <summary>Bright at its own moment of the loop and fading after it, so that the light runs round.</summary>
    private static Keyframe[] Chase(float at)
    {
        var fade = at + 0.3f;
        return fade <= 1
            ? [(0, Dim), (at, Dim), (at + 0.02f, 1, Ease.Out), (fade, Dim), (1, Dim)]
            : [(0, Dim + ((1 - Dim) * (fade - 1) / 0.3f)), (fade - 1, Dim), (at, Dim), (at + 0.02f, 1, Ease.Out), (1, 1 - ((1 - Dim) * (1 - at) / 0.3f))];
    }
}
