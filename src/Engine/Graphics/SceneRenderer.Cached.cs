using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>What a <see cref="LayerCache"/> asks of the renderer: what lies below it, a stamp of that, and a picture of it.</summary>
internal sealed partial class SceneRenderer
{
    /// <summary>
    /// Gathers what lies below a layer cache's object, itself included, for <see cref="DrawCollected"/>. Answers a stamp of it on
    /// the display, which changes when any of it changes, moves, is cut otherwise or changes colour, save when all of it moves
    /// together, and where it then lies: the place of its first renderer on the display.
    /// </summary>
    internal (int Stamp, Vector2 Origin) CollectBelow(SceneObject root, in DrawState state, Matrix3x2 view, int seed)
    {
        items.Clear();
        sortKeys.Clear();
        CollectOwn(root, state);
        var stamp = new HashCode();
        stamp.Add(seed);
        var origin = items.Count > 0 ? (items[0].State.Transform * view).Translation : Vector2.Zero;
        foreach (var (renderer, drawn) in items)
        {
            // To a hundredth of a pixel: the sums that place a still backdrop wander in their last bits from frame to frame.
            var onDisplay = drawn.Transform * view;
            stamp.Add(RuntimeHelpers.GetHashCode(renderer));
            stamp.Add(Quantized(onDisplay.M11, onDisplay.M12, onDisplay.M21, onDisplay.M22, 10_000));
            stamp.Add(Quantized(onDisplay.M31 - origin.X, onDisplay.M32 - origin.Y, 0, 0, 100));
            var clip = drawn.Clip.Transformed(view);
            stamp.Add(Quantized(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y, 100));
            stamp.Add(drawn.Tint);
            stamp.Add(drawn.Greyed);
            if (renderer is Graphic graphic)
            {
                stamp.Add(graphic.Color);
                stamp.Add(graphic.Tint);
                var bounds = graphic.Rect.Bounds;
                stamp.Add(Quantized(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y, 100));
            }

            if (renderer is Image image)
            {
                stamp.Add(image.Sprite);
            }

            if (renderer is MeshRenderer { Mesh: { } mesh } meshRenderer)
            {
                stamp.Add(RuntimeHelpers.GetHashCode(mesh));
                stamp.Add(mesh.Version);
                stamp.Add(meshRenderer.Owner.Pose.MaterialAlpha);
            }
        }

        return (stamp.ToHashCode(), origin);
    }

    private static (long, long, long, long) Quantized(float a, float b, float c, float d, float steps) =>
        ((long)MathF.Round(a * steps), (long)MathF.Round(b * steps), (long)MathF.Round(c * steps), (long)MathF.Round(d * steps));

    /// <summary>
    /// Draws what <see cref="CollectBelow"/> gathered onto a canvas whose origin lies <paramref name="shift"/> device pixels from the
    /// window's; the clips are widened by <paramref name="widening"/> device pixels on every side, to take in a margin.
    /// </summary>
    internal void DrawCollected(SKCanvas canvas, Matrix3x2 view, Vector2 shift, float widening)
    {
        var shifted = view * Matrix3x2.CreateTranslation(shift);
        var wider = new Vector2(widening * Camera.UnitsPerScreenPixel);
        var span = CollectionsMarshal.AsSpan(items);
        for (var i = 0; i < span.Length && widening > 0; i++)
        {
            ref var state = ref span[i].State;
            state.Clip = new Box(state.Clip.Min - wider, state.Clip.Max + wider);
        }

        context.BeginPicture(canvas, shifted);
        sortKeys.Sort();
        DrawItems(canvas, shifted, clip: default);
        ForgetCollected();
    }

    internal void ForgetCollected()
    {
        items.Clear();
        sortKeys.Clear();
    }
}
