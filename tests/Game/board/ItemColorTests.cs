using Tumblewick.Board;

namespace Tumblewick.Tests.Game;

public class ItemColorTests
{
    [Theory]
    [InlineData(ItemColor.Red, ItemColor.Red, true)]
    [InlineData(ItemColor.Red, ItemColor.Blue, false)]
    [InlineData(ItemColor.Red, ItemColor.Universal, true)]
    [InlineData(ItemColor.Unknown, ItemColor.Unknown, false)]
    [InlineData(ItemColor.Uncolored, ItemColor.Universal, false)]
    [InlineData((ItemColor)(-1), ItemColor.Universal, false)]
    public void Only_seen_colours_and_the_wildcard_match(ItemColor a, ItemColor b, bool match) =>
        Assert.Equal((match, match), (a.IsMatchWith(b), b.IsMatchWith(a)));
}
