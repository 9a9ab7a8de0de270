using SkiaSharp;

namespace Tumblewick.Tests.Engine;

public sealed class SpriteBatchTests
{
    /// <summary>
    /// Places in the world of the sprites' middle, and how far a drawn channel may differ on average: plain, turned and shrunk,
    /// and two that an atlas draw cannot show, which are drawn one by one in both. A tint on its own draw is rounded to a 31st
    /// of a channel, and a shrunk sprite drawn on its own on the CPU takes a mipmap of itself alone, where a batch takes one of
    /// its whole page, so their edges differ; a fault in place, tint, blend or order differs over whole sprites.
    /// </summary>
    public static TheoryData<string, Matrix3x2, double> Places => new()
    {
        { "upright", Maths.Transform(new Vector2(0.1f, -0.2f), 0, Vector2.One), 2 },
        { "turned and shrunk", Maths.Transform(new Vector2(0.3f, 0.1f), 37, new Vector2(0.6f)), 5 },
        { "mirrored", Maths.Transform(Vector2.Zero, 20, new Vector2(-0.8f, 0.8f)), 0 },
        { "stretched", Maths.Transform(Vector2.Zero, 10, new Vector2(1.2f, 0.5f)), 0 },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Batched_sprites_look_as_those_drawn_one_by_one_in_order_tint_and_blend(string place, Matrix3x2 transform, double tolerance)
    {
        var (one, batched) = (Draw(transform, batch: false), Draw(transform, batch: true));

        var drawn = Enumerable.Range(0, one.Length).Where(i => one[i] > 0 || batched[i] > 0).Where(i => i % 4 != 3).ToList();
        var mean = drawn.Average(i => Math.Abs(one[i] - batched[i]));
        Assert.True(drawn.Count > 2000, $"{place}: the sprites cover only {drawn.Count} channels");
        Assert.True(mean <= tolerance, $"{place}: a drawn channel differs by {mean:0.000} on average");
    }

    private static byte[] Draw(Matrix3x2 transform, bool batch)
    {
        using var host = new HeadlessHost();
        host.World.Resize(100, 100);
        new SceneObject("Camera").Add(new Camera { Size = 2 });
        new SceneObject("Sprites").Add(new Sprites(transform, batch));
        using var picture = SKBitmap.FromImage(host.Picture());
        return picture.Bytes;
    }

    /// <summary>Two pictures in turn, tinted and in both blends, so that a batch must break where the picture or blend changes.</summary>
    private sealed class Sprites(Matrix3x2 transform, bool batch) : Renderer
    {
        public override void Draw(DrawContext context)
        {
            var (dot, chip) = (Sprite.Named("effects/dot"), Sprite.Named("chips/fruit_red"));
            (Sprite, Color, BlendMode)[] sprites =
            [
                (dot, Color.Hex(0x40C0FF), BlendMode.Normal), (chip, new Color(1, 0.8f, 0.9f, 0.9f), BlendMode.Normal),
                (dot, Color.Hex(0xFF8020).WithAlpha(0.7f), BlendMode.Additive), (dot, Color.Hex(0x80FF80), BlendMode.Additive),
            ];
            for (var i = 0; i < sprites.Length; i++)
            {
                var (sprite, color, blend) = sprites[i];
                var offset = Matrix3x2.CreateTranslation(new Vector2(i - 1.5f, i % 2) * 0.4f);
                context.SetTransform(Matrix3x2.CreateScale(2 / sprite.Size.X) * offset * transform);
                if (batch)
                {
                    context.DrawBatched(sprite, sprite.Bounds, color, blend);
                }
                else
                {
                    context.DrawSprite(sprite, sprite.Bounds, color, blend);
                }
            }

            context.FlushBatch();
        }
    }
}
