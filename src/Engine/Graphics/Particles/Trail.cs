using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>A soft ribbon along the way that its object has just come. Disable it while the object rests.</summary>
public sealed class Trail : Renderer
{
    private const int Sections = 24;

    /// <summary>The ribbon's cross-section: how far out each strand lies, and how opaque it is.</summary>
    private static readonly (float Out, float Alpha)[] Strands = [(-1, 0), (-0.45f, 1), (0.45f, 1), (1, 0)];

    private static readonly ushort[] Triangles =
    [
        .. from section in Enumerable.Range(0, Sections - 1)
           from strand in Enumerable.Range(0, Strands.Length - 1)
           from corner in new[] { 0, 1, Strands.Length, Strands.Length + 1, Strands.Length, 1 }
           select (ushort)(section * Strands.Length + strand + corner),
    ];

    private PathHistory? path;
    private SKPoint[]? points;
    private SKColor[]? colors;

    /// <summary>Seconds that a point of the trail lasts.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>In pixels, at the head. The ribbon narrows and fades to nothing at its tail.</summary>
    public float Width { get; set; } = 40;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public BlendMode Blend { get; set; }

    public void Clear() => path?.Clear();

    public override void Draw(DrawContext context)
    {
        if (path is not { IsEmpty: false })
        {
            return;
        }

        points ??= new SKPoint[Sections * Strands.Length];
        colors ??= new SKColor[points.Length];
        var halfWidth = Width / 2 * MathF.Sqrt(MathF.Abs(context.PixelsToWorld.GetDeterminant()));
        var step = Lifetime / (Sections - 1);
        for (var section = 0; section < Sections; section++)
        {
            var (time, age) = (Time.ExactNow - section * step, section / (Sections - 1f));
            var center = path.At(time);
            var across = (path.At(time + step) - path.At(time - step)).Normalized().Rotated(90) * halfWidth * (1 - age * age);
            var color = Color.Lerp(StartColor, EndColor, age);
            for (var strand = 0; strand < Strands.Length; strand++)
            {
                var point = center + across * Strands[strand].Out;
                points[section * Strands.Length + strand] = new SKPoint(point.X, -point.Y);
                colors[section * Strands.Length + strand] = color.WithAlpha(color.A * Strands[strand].Alpha * (1 - age)).ToSkia();
            }
        }

        context.SetTransform(Matrix3x2.Identity);
        context.Canvas.DrawVertices(SKVertexMode.Triangles, points, null, colors, SKBlendMode.Dst, Triangles, context.PaintFor(Color.White, Blend));
    }

    protected override void LateUpdate() => (path ??= new PathHistory()).Record(Time.ExactNow, Owner.Position);

    protected override void OnDisable() => Clear();
}
