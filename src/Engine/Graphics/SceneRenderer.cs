/*
 * Turns the scene graph into one picture in two passes. Collect walks down from each root, handing
 * every child a copy of the DrawState, and Add appends each running renderer to items with its
 * inherited state and to sortKeys with a packed key. DrawItems then follows the sorted keys,
 * resets the canvas's clip where it changes and lets each renderer draw. Both lists serve one
 * picture at a time and must be filled, sorted, drawn and emptied in that order.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>Draws one picture: walks the active objects, poses them, sorts their renderers and lets each draw.</summary>
internal sealed partial class SceneRenderer : IDisposable
{
    private readonly DrawContext context = new();
    private readonly List<(Renderer Renderer, DrawState State)> items = [];
    /// <summary>
    /// The low 24 bits of each key hold the index of its entry in items, so sorting moves the keys
    /// alone and items must keep its order until drawing ends.
    /// </summary>
    private readonly List<long> sortKeys = [];

    public void Draw(SceneGraph graph, SKCanvas canvas)
    {
        var viewport = World.Current.Viewport;
        var window = new Vector2(viewport.WindowWidth, viewport.WindowHeight);
        var visible = Box.Around(Camera.Center, window * Camera.UnitsPerScreenPixel);
        // Puts the camera's centre in the middle of the window and flips y, which grows upwards in
        // the world and downwards on the canvas.
        var view = Matrix3x2.CreateTranslation(-Camera.Center)
            * Maths.Transform(window / 2, 0, new Vector2(1, -1) / Camera.UnitsPerScreenPixel);

        graph.Drawing++;
        foreach (var root in graph.Roots)
        {
            Collect(root, new DrawState { Transform = Matrix3x2.Identity, Tint = Color.White, Clip = visible });
        }

        canvas.Clear((Camera.Main?.Background ?? Color.Black).ToSkia());
        context.BeginPicture(canvas, view);
        sortKeys.Sort();
        DrawItems(canvas, view, visible);
        items.Clear();
        sortKeys.Clear();
    }

    public void Dispose() => context.Dispose();

    private void Collect(SceneObject sceneObject, DrawState state)
    {
        if (!sceneObject.IsActive)
        {
            return;
        }

        Inherit(sceneObject, ref state);
        // Leaves out the whole subtree, so posers further down do not run either.
        if (state.Tint.A <= 0 || state.Clip.IsEmpty)
        {
            return;
        }

        foreach (var component in sceneObject.Components)
        {
            if (component is LayerCache { IsRunning: true } cache)
            {
                // The cache stands for its whole object: the return skips the other renderers and
                // the children, which CollectBelow gathers instead.
                Add(cache, state);
                return;
            }
        }

        CollectOwn(sceneObject, state);
    }

    /// <summary>
    /// Passes over a cache on this object, or CollectBelow, which starts here, would gather the
    /// very cache that it fills. Caches on descendants still come in through Collect.
    /// </summary>
    private void CollectOwn(SceneObject sceneObject, DrawState state)
    {
        foreach (var component in sceneObject.Components)
        {
            if (component is Renderer { IsRunning: true } renderer and not LayerCache)
            {
                Add(renderer, state);
            }
        }

        foreach (var child in sceneObject.ChildList)
        {
            Collect(child, state);
        }
    }

    private void Add(Renderer renderer, in DrawState state)
    {
        var (layer, order) = state.Canvas is { } on ? (on.SortingLayer, on.SortingOrder) : (renderer.SortingLayer, renderer.SortingOrder);
        // Added rather than OR-ed so that negative orders sort right: layer 1, order -1, item 5
        // gives 2^48 - 2^24 + 5, which lies below order 0 and still ends in index 5. Orders must
        // stay within -2^23 to 2^23 - 1. Equal layers and orders fall back to the place in the
        // tree.
        sortKeys.Add(((long)layer << 48) + ((long)order << 24) + items.Count);
        var (shape, world) = (state.Shape, state.Canvas is null);
        // In the world, a renderer on the shape's own layer keeps the shape, one on a lower layer
        // is cut to UnderShape instead, and one above gets neither.
        var clip = world && shape is not null && layer < shape.Layer && state.UnderShape is { } under ? state.Clip.Intersect(under) : state.Clip;
        items.Add((renderer, state with { Shape = shape?.Layer == layer && world ? shape : null, Clip = clip }));
    }

    /// <summary>
    /// Posers come first because they write the pose read below; modifiers come last and so work on
    /// the finished tint and transform.
    /// </summary>
    private static void Inherit(SceneObject sceneObject, ref DrawState state)
    {
        foreach (var component in sceneObject.Components)
        {
            if (component is IPoser poser && component.IsRunning)
            {
                poser.ApplyPose();
            }
        }

        ref var pose = ref sceneObject.Pose;
        state.Tint *= pose.Tint;
        state.Transform = sceneObject.ScreenCanvas is not null
            ? sceneObject.LocalToWorld
            : Maths.Transform(
                sceneObject.LocalPosition + (pose.Offset * state.UnitsPerPixel),
                sceneObject.LocalRotation + pose.Rotation,
                sceneObject.LocalScale * pose.Scale) * state.Transform;

        foreach (var component in sceneObject.Components)
        {
            if (component is IDrawModifier modifier && component.IsRunning)
            {
                modifier.Modify(ref state);
            }
        }
    }

    private void DrawItems(SKCanvas canvas, Matrix3x2 view, Box clip)
    {
        const long IndexMask = (1 << 24) - 1;
        var unclipped = canvas.Save();
        ClipShape? shape = null;
        var cut = SKRectI.Empty;
        foreach (var key in sortKeys)
        {
            ref var item = ref CollectionsMarshal.AsSpan(items)[(int)(key & IndexMask)];
            var (wantedShape, wantedCut) = (item.State.Shape, SKRectI.Empty);
            if (wantedShape is not null)
            {
                // The extent goes from the renderer's pixels through world units to device pixels.
                // Without an extent, only the outline will do.
                var fit = item.Renderer.Extent is { } extent
                    ? wantedShape.Fit(extent.Transformed(Matrix3x2.CreateScale(item.State.UnitsPerPixel) * item.State.Transform * view), view, out wantedCut)
                    : ShapeFit.Outline;
                if (fit == ShapeFit.Hidden)
                {
                    continue;
                }

                (wantedShape, wantedCut) = fit == ShapeFit.Outline ? (wantedShape, SKRectI.Empty) : (null, wantedCut);
            }

            // A clip can only be narrowed, so a change goes back to the unclipped state and starts
            // afresh, with the matrix reset because these rectangles are in device pixels.
            if (item.State.Clip != clip || wantedShape != shape || wantedCut != cut)
            {
                (clip, shape, cut) = (item.State.Clip, wantedShape, wantedCut);

                var device = clip.Transformed(view);
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(new SKRect(device.Min.X, device.Min.Y, device.Max.X, device.Max.Y));
                if (!cut.IsEmpty)
                {
                    canvas.ClipRect(cut);
                }

                shape?.Clip(canvas, view);
            }

            try
            {
                context.BeginRenderer(item.State);
                if (item.Renderer is LayerCache cache)
                {
                    cache.Draw(context, item.State, view);
                }
                else
                {
                    item.Renderer.Draw(context);
                }

            }
            catch (Exception exception)
            {
                // One renderer's failure is logged and the rest of the picture is still drawn.
                Log.Exception(exception);
            }
        }

        canvas.RestoreToCount(unclipped);
    }
}
