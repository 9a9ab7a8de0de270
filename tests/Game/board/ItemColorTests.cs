/*
 * Checks which colours match each other and which screen colour each one shows as.
 */
using Tumblewick.Board;

namespace Tumblewick.Tests.Game;

public class ItemColorTests
{
    /// <summary>
    /// Each pair is asked both ways round. Unknown fails even against itself, and the wildcard
    /// matches Red but neither Uncolored nor the undefined -1.
    /// </summary>
    [Theory]
    [InlineData(ItemColor.Red, ItemColor.Red, true)]
    [InlineData(ItemColor.Red, ItemColor.Blue, false)]
    [InlineData(ItemColor.Red, ItemColor.Universal, true)]
    [InlineData(ItemColor.Unknown, ItemColor.Unknown, false)]
    [InlineData(ItemColor.Uncolored, ItemColor.Universal, false)]
    [InlineData((ItemColor)(-1), ItemColor.Universal, false)]
    public void Only_seen_colours_and_the_wildcard_match(ItemColor a, ItemColor b, bool match) =>
        Assert.Equal((match, match), (a.IsMatchWith(b), b.IsMatchWith(a)));

    [Theory]
    [InlineData(ItemColor.Gray, 255, 127, 0)]
    [InlineData(ItemColor.Blue, 10, 173, 255)]
    [InlineData(ItemColor.Universal, 0, 0, 0)]
    [InlineData((ItemColor)7, 0, 0, 0)]
    public void The_six_colours_show_as_themselves_and_anything_else_as_black(ItemColor color, int red, int green, int blue)
    {
        var shown = RealColors.Get(color);

        Assert.Equal((red, green, blue, 1f), (Byte(shown.R), Byte(shown.G), Byte(shown.B), shown.A));

        // Turns a channel of 0 to 1 back into a byte; rounding lets 127 / 255, about 0.498,
        // compare as 127.
        static int Byte(float channel) => (int)MathF.Round(channel * 255);
    }
}
