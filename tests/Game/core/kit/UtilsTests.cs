/*
 * Checks the general helpers of the kit: shuffling and picking, extremes by key, checksums, name
 * formatting and unordered pairs.
 */
using Varnok.GameCore;

namespace Tumblewick.Tests.Game;

public class UtilsTests
{
    [Fact]
    public void A_shuffle_moves_every_element_and_repeats_with_its_seed()
    {
        var numbers = Enumerable.Range(0, 6).ToList();
        for (var seed = 0; seed < 200; seed++)
        {
            var shuffled = numbers.Unsort(new URandom(seed));

            Assert.Equal(numbers, shuffled.Order());
            // The numbers 0 to 5 equal their own indices, so this says that no element keeps its
            // place.
            Assert.DoesNotContain(numbers, number => shuffled[number] == number);
            Assert.Equal(shuffled, numbers.Unsort(new URandom(seed)));
        }
    }

    /// <summary>
    /// A negative request counts as zero and one that is too large is cut to the length; taking
    /// everything keeps the source order.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(4, 4)]
    [InlineData(9, 4)]
    public void Asking_for_more_random_elements_than_there_are_gives_them_all(int asked, int given) =>
        Assert.Equal("abcd"[..given], string.Concat("abcd".GetRandom(asked)));

    [Fact]
    public void The_first_of_equal_keys_wins_and_an_empty_collection_gives_the_default()
    {
        string[] words = ["fig", "pear", "lime", "nut"];

        Assert.Equal(("pear", "fig"), (words.GetMax(word => word.Length), words.GetMin(word => word.Length)));
        Assert.Equal(0, Array.Empty<int>().GetMax(number => number));
    }

    /// <summary>
    /// Profiles are stored with this checksum and dropped when it does not match, so a changed
    /// result would lose saved profiles.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("abc", 49202)]
    public void The_checksum_is_stable(string text, double sum) => Assert.Equal(sum, text.CheckSum());

    [Fact]
    public void The_checksum_takes_whole_surrogate_pairs_only()
    {
        // The two characters share their first surrogate and differ in the second, so both halves
        // must count.
        Assert.NotEqual("a\U0001F350".CheckSum(), "a\U0001F351".CheckSum());
        Assert.Throws<ArgumentException>(() => "a\ud83c".CheckSum());
    }

    [Fact]
    public void A_name_loses_its_affixes_and_gains_blanks() =>
        Assert.Equal("Color Collection", "IColorCollectionGoal".NameFormat("I", "Goal", addSpaces: true));

    [Fact]
    public void A_pair_is_the_same_key_in_either_order()
    {
        Assert.Single(new HashSet<Pair<string>> { new("a", "b"), new("b", "a") });
        Assert.True(new Pair("a", "b") == new Pair("b", "a"));
        // Both pairs add up to 5, so equality must not rest on a symmetric sum.
        Assert.NotEqual(new Pair<int>(1, 4), new Pair<int>(2, 3));
    }
}
