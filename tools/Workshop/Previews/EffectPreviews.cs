using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Varnok.GameCore;

namespace Tumblewick.Workshop;

/// <summary>Bursts that board objects leave, played side by side on an empty board colour, each in a colour of its own.</summary>
internal static class EffectPreviews
{
    private const float Spacing = 1.3f;

    private static readonly string[] Names =
    [
        "ChipExplosionEffect", "GrayChipExplosionEffect", "BombEmitEffect",
        "ChainCrushEffect", "LockEffect", "PaintEffect",
        "JamExplosionEffect", "SmallCrossEffect", "SmallCrossXEffect",
    ];

    [Preview("Effects", "breaking")]
    private static IEnumerator Breaking()
    {
        var camera = new SceneObject("Camera") { Position = new Vector2(Spacing, -Spacing) };
        camera.Add(new Camera { Background = Color.Hex(0x2B2150), Size = 4 });
        yield return null;
        foreach (var (index, name) in Names.Index())
        {
            var effect = ContentUtill.Emit<IEffect>(name);
            effect.Owner.Position = new Vector2(index % 3 * Spacing, -(index / 3) * Spacing);
            effect.Repaint((ItemColor)(index % 5));
            // A line bomb tells its beams their sides when it goes off.
            if (effect is LineExplosionEffect lines)
            {
                lines.SetSides(name.Contains('X', StringComparison.Ordinal)
                    ? [Side.TopRight, Side.BottomRight, Side.BottomLeft, Side.TopLeft]
                    : [Side.Top, Side.Right, Side.Bottom, Side.Left]);
            }

            effect.Play();
        }
    }
}
