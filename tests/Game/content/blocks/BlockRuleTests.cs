/*
 * Checks what a match or a blast does to the blocks and glass on a small drawn board. Each test
 * builds its own RuleStage without generators, so chips that go are not replaced. It then drags
 * one chip to line up three reds or calls Hit on cells directly, lets the host run, and reads what
 * is left. Positions are (x, y) with (0, 0) at the bottom left, while the pictures list the top
 * row first.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Play;

namespace Tumblewick.Tests.Game.Content.Blocks;

public sealed class BlockRuleTests
{
    /// <summary>
    /// A drag matches the middle row's three reds; the object lies on (2, 2), above the match's end, or (for tiles) under the matched (2, 1).
    /// What is left of it is its kind and layers, or "gone".
    /// </summary>
    public static TheoryData<string, string, string, string> BesideAMatch => new()
    {
        { "a crate loses a layer", "Sandwich layer=2", "_", "Sandwich 1" },
        { "a rock ignores it", "RockBlock layer=2", "_", "RockBlock 2" },
        { "a statue of two layers ignores it", "StatueBlock layer=2", "_", "StatueBlock 2" },
        { "a statue of one layer breaks", "StatueBlock layer=1", "_", "gone" },
        { "a safe ignores it", "Safe layer=2", "Y", "SafeBlock 2" },
        { "a box of the match's colour loses a layer", "ColorBoxBlock color=R layer=2", "Y", "ColorBoxBlock 1" },
        { "a box of another colour ignores it", "ColorBoxBlock color=G layer=2", "Y", "ColorBoxBlock 2" },
        { "ice breaks", "Ice", "Y", "gone" },
    };

    [Theory]
    [MemberData(nameof(BesideAMatch))]
    public void A_match_beside_a_block_acts_on_it_by_its_kind(string kind, string key, string cell, string left)
    {
        // The key k puts the object on (2, 2), and cell says what the picture has there: "_" for
        // nothing, "Y" for a chip under the block.
        using var game = new RuleStage(
            $"""
            G B {cell} Y
            R G R Y
            B R B G
            """,
            generators: false,
            headings: $"key k = {key}",
            layer: """
            . . k .
            . . . .
            . . . .
            """);

        // The red at (1, 0) trades places with the green at (1, 1), so the middle row becomes R R
        // R Y and (2, 1), just below the object, is matched.
        game.Drag(from: (1, 1), to: (1, 0));
        game.RunUntilStill();

        // Without this check, the rows that expect an untouched block would pass even if the drag
        // had made no match.
        Assert.True(game.MovesLeft == 19, kind);
        Assert.Equal(left, Describe(game[2, 2].block));
    }

    /// <summary>The box carries its colour, but it covers its cell: it is never one of a match, only beside one.</summary>
    [Fact]
    public void A_colour_box_in_line_with_a_match_of_its_colour_loses_one_layer_and_is_not_matched()
    {
        using var game = new RuleStage(
            """
            G B G Y
            R G R Y
            B R B G
            """,
            generators: false,
            headings: "key x = ColorBoxBlock color=R layer=2",
            layer: """
            . . . .
            . . . x
            . . . .
            """);

        game.Drag(from: (1, 1), to: (1, 0));
        game.RunUntilStill();

        // The reds fill (0, 1) to (2, 1) and the box is next in line at (3, 1). It goes from 2 to
        // 1 as a neighbour of (2, 1).
        Assert.Equal("ColorBoxBlock 1", Describe(game[3, 1].block));
    }

    [Fact]
    public void Glass_under_a_matched_chip_loses_a_layer_and_its_last_goes_with_the_chip()
    {
        using var game = new RuleStage(
            """
            G B G Y
            R G R Y
            B R B G
            """,
            generators: false,
            headings: "key a = Glass layer=2\nkey b = Glass layer=1",
            layer: """
            . . . .
            a . b .
            . . . .
            """);

        game.Drag(from: (1, 1), to: (1, 0));
        game.RunUntilStill();

        // Both panes lie under matched reds: the one at (0, 1) goes from 2 to 1, and the one at
        // (2, 1) has only one layer to lose.
        Assert.Equal(1, game[0, 1].GetModifier<Glass>()!.layer);
        Assert.False(game[2, 1].GetModifier<Glass>().IsAlive());
    }

    /// <summary>Blasts reach every layered block, but not a safe, a curtain or a remote control, and a bulb only lights.</summary>
    [Fact]
    public void A_blast_takes_a_layer_of_ordinary_blocks_and_leaves_the_guarded_ones()
    {
        using var game = new RuleStage(
            """
            R G _ Y
            G R _ B
            R R G R
            """,
            generators: false,
            headings: "key r = RockBlock layer=3\nkey s = Safe layer=2\nkey l = BulbBlock\nkey x = ColorBoxBlock color=B layer=1",
            layer: """
            . . r s
            . . l x
            . . . .
            """);
        var blast = new HitContext(HitReason.BombExplosion, hasCarpet: false);
        // A content ignores a hit from the generation it was made in, so the date moves on before
        // the blocks are hit.
        game.Rule.matchDate++;

        // The hits run in the order rock, safe, bulb, box. The bulb returns 0 like the safe
        // although it does light, so its state is checked separately below.
        Assert.Equal(
            [1, 0, 0, 3],
            [game[2, 2].Hit(blast), game[3, 2].Hit(blast), game[2, 1].Hit(blast), game[3, 1].Hit(blast)]);
        game.Host.Step(2);

        Assert.Equal(("RockBlock 2", "SafeBlock 2"), (Describe(game[2, 2].block), Describe(game[3, 2].block)));
        Assert.True(((BulbBlock)game[2, 1].block!).LightOn);
        Assert.Equal(0, game[2, 1].Hit(blast));
        Assert.True(game[2, 1].block.IsAlive());
    }

    /// <summary>
    /// A block that is still alive but already being destroyed counts as gone. The name is that of
    /// the type, not of the key, so "Safe" in a heading reads back as "SafeBlock".
    /// </summary>
    private static string Describe(ISlotContent? block) =>
        !block.IsAlive() || block.destroying ? "gone"
        : block is ILayered layered ? $"{block.GetType().Name} {layered.layer}"
        : block.GetType().Name;
}
