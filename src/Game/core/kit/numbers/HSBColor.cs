/*
 * Converts colours between RGB and hue, saturation and brightness, and blends them in the latter
 * form. Hue is stored as a fraction of a turn but worked out in degrees or in sectors of 60
 * degrees, and Wrap brings angles back into one turn. Black and grey are stored with hue 0 by
 * FromColor, which is why Lerp has to recognise them by brightness and saturation.
 */
namespace Varnok.GameCore;

/// <summary>A colour as hue (a fraction of a full turn), saturation, brightness and alpha, each from 0 to 1.</summary>
public record struct HSBColor(float h, float s, float b, float a = 1)
{
    private const float FullTurn = 360;
    private const float Sector = 60;

    public HSBColor(Color color) : this(0, 0, 0) => this = FromColor(color);

    public static HSBColor FromColor(Color color)
    {
        var max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        // Black would divide by zero below; its alpha is still kept.
        if (max <= 0)
        {
            return new HSBColor(0, 0, 0, color.A);
        }

        var spread = max - MathF.Min(color.R, MathF.Min(color.G, color.B));
        // Red, green and blue sit at sectors 0, 2 and 4, and the other two channels shift the hue
        // by up to one sector. For (1, 0, 0.5) this is -0.5, or -30 degrees, which Wrap turns into
        // 330.
        var sector = spread == 0 ? 0
            : color.G == max ? (color.B - color.R) / spread + 2
            : color.B == max ? (color.R - color.G) / spread + 4
            : (color.G - color.B) / spread;
        return new HSBColor(Wrap(sector * Sector) / FullTurn, spread / max, max, color.A);
    }

    public static Color ToColor(HSBColor color) => color.ToColor();

    /// <summary>Blends the shorter way round the hue circle. Black and grey, which have no hue, borrow the other's.</summary>
    public static HSBColor Lerp(HSBColor a, HSBColor b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        // Black takes over the other colour's saturation too, so a fade to black changes only
        // brightness and alpha. Grey borrows just the hue, and its saturation still blends from 0.
        var (hue, saturation) = a.b == 0 ? (b.h, b.s)
            : b.b == 0 ? (a.h, a.s)
            : (a.s == 0 ? b.h : b.s == 0 ? a.h : LerpHue(a.h, b.h, t), float.Lerp(a.s, b.s, t));
        return new HSBColor(hue, saturation, float.Lerp(a.b, b.b, t), float.Lerp(a.a, b.a, t));
    }

    public readonly Color ToColor()
    {
        var spread = b * s;
        var low = b - spread;
        var sector = h * FullTurn / Sector;
        // In each sector one channel is at full brightness, one at the low level and one ramps
        // between them. Hue 0.5 at full saturation and brightness gives sector 3 and so (0, 1, 1).
        // Hue 1 lands on 6 and is red again, like hue 0; beyond that the result is black unless
        // the saturation is 0.
        var (red, green, blue) = s == 0 ? (b, b, b) : sector switch
        {
            < 1 => (b, low + sector * spread, low),
            < 2 => (low + (2 - sector) * spread, b, low),
            < 3 => (low, b, low + (sector - 2) * spread),
            < 4 => (low, low + (4 - sector) * spread, b),
            < 5 => (low + (sector - 4) * spread, low, b),
            <= 6 => (b, low, low + (6 - sector) * spread),
            _ => (0f, 0f, 0f),
        };
        return new Color(Math.Clamp(red, 0, 1), Math.Clamp(green, 0, 1), Math.Clamp(blue, 0, 1), a);
    }

    public override readonly string ToString() => FormattableString.Invariant($"H:{h} S:{s} B:{b}");

    private static float LerpHue(float from, float to, float t)
    {
        // The forward turn is from 0 to 360 degrees, and one above 180 is run backwards instead.
        // From 0.9 to 0.1 it is 72 degrees forward through red, not 288 back.
        var turn = Wrap((to - from) * FullTurn);
        return Wrap(from * FullTurn + (turn > FullTurn / 2 ? turn - FullTurn : turn) * t) / FullTurn;
    }

    /// <summary>
    /// Floor, unlike the remainder operator, also brings negative angles into range.
    /// </summary>
    private static float Wrap(float degrees) => degrees - MathF.Floor(degrees / FullTurn) * FullTurn;
}
