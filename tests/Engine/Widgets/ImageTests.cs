/*
 * Draws a white image filled in part and samples the middle of each of its quarters, to see which
 * share of it is shown. Each expected string has one mark per quarter, in the order of the points
 * below.
 */
using SkiaSharp;

namespace Tumblewick.Tests;

public sealed class ImageTests
{
    /// <summary>
    /// Clockwise from the top right. A horizontal half shows the left, which is the last two
    /// points, hence "..##"; a radial quarter shows the first alone.
    /// </summary>
    private static readonly Vector2[] ClockwiseQuarters = [new(100, 100), new(100, -100), new(-100, -100), new(-100, 100)];

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.5f, false, "..##")]
    [InlineData(FillMethod.Vertical, 0.5f, false, ".##.")]
    [InlineData(FillMethod.Radial, 0.25f, false, "#...")]
    [InlineData(FillMethod.Radial, 0.75f, true, "###.")]
    [InlineData(FillMethod.Horizontal, 0, false, "....")]
    [InlineData(FillMethod.Horizontal, 7, true, "####")]
    public void A_filled_image_shows_only_its_share(FillMethod method, float amount, bool tiled, string quarters)
    {
        using var host = new HeadlessHost();
        using var white = SKSurface.Create(new SKImageInfo(64, 64));
        white.Canvas.Clear(SKColors.White);
        var sprite = Sprite.FromImage("white", white.Snapshot());
        var image = new SceneObject("Image").Add(new Image { Sprite = sprite, Fill = method, FillAmount = amount, Tiled = tiled });
        // Quarters of a 400 square have their middles 100 from its centre. An amount of 7 counts
        // as full.
        image.Rect.Size = new Vector2(400);

        using var picture = host.Picture();
        using var pixels = picture.PeekPixels();
        var shown = ClockwiseQuarters
            .Select(point => host.InWindow(point / Sprite.PixelsPerUnit))
            .Select(at => pixels.GetPixelColor((int)at.X, (int)at.Y) == SKColors.White ? '#' : '.');

        Assert.Equal(quarters, string.Concat(shown));
    }
}
