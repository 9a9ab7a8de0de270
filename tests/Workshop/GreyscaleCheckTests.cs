using SkiaSharp;
using Tumblewick.Workshop;

namespace Tumblewick.Tests;

public sealed class GreyscaleCheckTests
{
    [Fact]
    public void Variants_are_compared_by_the_lightness_of_the_part_in_which_they_differ()
    {
        // A dark wooden box, the same in each, round a badge that is white, mid grey, or all but the same grey, and a glow
        // that differs too but that the board shows through in one of them.
        var wood = new SKColor(0x40, 0x20, 0x10);
        SKColor[][] boxes =
        [
            [wood, wood, SKColors.White, SKColors.Black],
            [wood, wood, new SKColor(0x77, 0x77, 0x77), SKColors.White],
            [wood, wood, new SKColor(0x7D, 0x7D, 0x7D), SKColors.White.WithAlpha(120)],
        ];

        var lightness = GreyscaleCheck.Lightness(boxes);

        Assert.Equal([100, 50, 52.4], lightness.Select(value => Math.Round(value, 1)));
        Assert.Equal(
            ["box_C: in greyscale grey (50) and near (52) differ by 2.4 in lightness, below 9.2."],
            GreyscaleCheck.FaultsOf("box_C", ["white", "grey", "near"], lightness));
        Assert.Equal([double.NaN, double.NaN], GreyscaleCheck.Lightness([[SKColors.White], [SKColors.Black.WithAlpha(0)]]));
    }
}
