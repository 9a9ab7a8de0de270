/*
 * Checks the number tools of the kit: seeded draws, ranges, easing curves and colours in hue form.
 */
using Varnok.GameCore;

namespace Tumblewick.Tests.Game;

public class NumberTests
{
    [Fact]
    public void A_keyed_draw_leaves_the_sequence_alone()
    {
        // Both start from one seed, so a keyed draw that used up a number would make the two
        // sequences drift apart.
        var (plain, interrupted) = (new URandom(77), new URandom(77));
        var keyed = interrupted.Value("colours");

        for (var draw = 0; draw < 20; draw++)
        {
            // The bounds are swapped on one side, as their order must not matter.
            Assert.Equal(plain.Range(2, 9), interrupted.Range(9, 2));
            Assert.Equal(keyed, interrupted.Value("colours"));
        }
    }

    [Fact]
    public void An_integer_draw_reaches_both_bounds_and_no_further() =>
        Assert.Equal([2, 3, 4, 5], Enumerable.Range(0, 300).Select(seed => new URandom(seed).Range(2, 5)).Distinct().Order());

    [Fact]
    public void Ranges_read_their_text_and_round_halves_to_even()
    {
        Assert.Equal([2, 3, 4, 5], IntRange.Parse("(5,2)").ToList());
        // A blank after the comma is refused here, although int2 accepts it.
        Assert.Throws<FormatException>(() => IntRange.Parse("(2, 5)"));
        Assert.Equal(new FloatRange(0.5f, 2), FloatRange.Parse("(.5,2)"));
        // The midpoints are 1.5 and 2.5, and both round to 2.
        Assert.Equal((2, 2), (new IntRange(0, 3).Lerp(0.5f), new IntRange(0, 5).Lerp(0.5f)));
    }

    [Fact]
    public void Every_easing_runs_from_zero_to_one_and_the_symmetric_ones_join_in_the_middle()
    {
        foreach (var method in typeof(EasingFunctions).GetMethods().Where(method => method.IsStatic))
        {
            // Each public static method has to take and return one float, or CreateDelegate
            // throws.
            var ease = method.CreateDelegate<Func<float, float>>();
            Assert.Equal((0f, 1f), (ease(0), ease(1)));
            if (method.Name.StartsWith("easeInOut", StringComparison.Ordinal))
            {
                // A curve that is symmetric about its middle gives f(t) + f(1 - t) = 1.
                Assert.Equal(1, ease(0.3f) + ease(0.7f), 0.001f);
            }
        }
    }

    /// <summary>
    /// The first six rows are the six possible orders of red, green and blue by size; the last is a
    /// grey, which has no hue.
    /// </summary>
    [Theory]
    [InlineData(1, 0.3f, 0)]
    [InlineData(0.6f, 0.9f, 0.1f)]
    [InlineData(0.1f, 0.9f, 0.6f)]
    [InlineData(0.1f, 0.4f, 0.8f)]
    [InlineData(0.4f, 0.1f, 0.8f)]
    [InlineData(0.9f, 0.2f, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.5f)]
    public void A_colour_survives_the_trip_through_hue_and_back(float red, float green, float blue)
    {
        var back = new HSBColor(new Color(red, green, blue, 1)).ToColor();

        Assert.Equal(0, Vector3.Distance(new(red, green, blue), new(back.R, back.G, back.B)), 0.001f);
    }

    /// <summary>
    /// From 0.9 up to 1.2 is 0.3, shorter than 0.7 downwards; half of it gives 1.05, which wraps to
    /// 0.05.
    /// </summary>
    [Fact]
    public void Hues_blend_the_shorter_way_round() => Assert.Equal(0.05f, HSBColor.Lerp(new(0.9f, 1, 1), new(0.2f, 1, 1), 0.5f).h, 0.001f);
}
