/*
 * Draws the whole mesh once for each material, later ones over earlier ones. In each round the
 * main triangles come first, then the frame triangles if that material has a frame texture.
 */
using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>Shows a <see cref="Engine.Mesh"/> with the textures of its material, or in a plain colour when that has none.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override void Draw(DrawContext context)
    {
        if (Mesh is null)
        {
            return;
        }

        var (main, frame) = Mesh.Batches;
        context.SetTransform(context.State.Transform);
        // An empty list still gives one round, through Material.
        for (var i = 0; i < Math.Max(1, Materials.Count); i++)
        {
            var material = i == 0 ? Material : Materials[i];
            Draw(context, main, material, material.MainShader(fallback: null));
            if (material.FrameShader() is { } frameShader)
            {
                Draw(context, frame, material, frameShader);
            }
        }
    }

    private void Draw(DrawContext context, SKVertices? triangles, Material material, SKShader? shader)
    {
        // The pose's alpha, when set, replaces that of the material's Color.
        var paint = material.PaintFor(context, Color.White, Owner.Pose.MaterialAlpha);
        if (triangles is not null && paint.Color.Alpha > 0)
        {
            paint.Shader = shader;
            context.Canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
            // The paint is the context's, so it must not keep a shader that the material may
            // dispose of.
            paint.Shader = null;
        }
    }
}
