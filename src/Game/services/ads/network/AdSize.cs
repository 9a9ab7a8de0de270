/*
 * Converts banner sizes from points to reference pixels: 320 by 50 becomes 800 by 125.
 */
namespace Tumblewick.Services;

/// <summary>A banner's size in the networks' own density-independent points.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    private const float PixelsPerPoint = 2.5f;

    public static AdSize Banner => new(320, 50);

    public static AdSize MediumRectangle => new(300, 250);

    public Vector2 InReferencePixels => new Vector2(Width, Height) * PixelsPerPoint;

    /// <summary>
    /// The casts cut off fractions: a height of 50 scaled by 0.75 gives 37.
    /// </summary>
    public AdSize Scaled(float factor) => new((int)(Width * factor), (int)(Height * factor));
}
