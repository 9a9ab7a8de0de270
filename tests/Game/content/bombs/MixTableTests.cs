/*
 * Drags one special chip onto another for each listed pair and checks which mix starts, which
 * cells it destroys and where it spreads carpet. Each case names its reach by a text, and that
 * text is the key to the sample cells in Reach. Board draws the same 7 × 7 pattern around the
 * pair, so the red and blue cells lie at known places. A last test reads the rule's own mix table
 * and checks that it covers the pairs of special chips.
 */
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Content.Bombs;

public sealed class MixTableTests
{
    /// <summary>
    /// These texts serve both as data in Mixes and as keys of Reach, so a new reach needs an entry
    /// there too, or the look-up by key throws. The cells listed under a key are samples that must
    /// be hit, not the whole reach: the red ones, for instance, are taken from rows 0 to 2.
    /// </summary>
    private const string Lines = "row 3 and column 3";
    private const string WideLines = "rows 2 to 4 and columns 2 to 4";
    private const string Rings = "two rings around the centre";
    private const string Star = "the rows, columns and diagonals through the centre";
    private const string Red = "every red cell";
    private const string Blue = "every blue cell";
    private const string Corner = "the corner that the goal wants";

    /// <summary>Cells that each reach must destroy: the centre is the second chip's cell, (3, 3) of a 7 × 7 board.</summary>
    private static readonly Dictionary<string, (int, int)[]> Reach = new()
    {
        [Lines] = [(0, 3), (6, 3), (3, 0), (3, 1), (3, 2)],
        [WideLines] = [(0, 2), (6, 4), (2, 0), (4, 6), (0, 4), (6, 2)],
        [Rings] = [(1, 1), (5, 5), (1, 5), (5, 1), (3, 1), (2, 4)],
        [Star] = [(0, 0), (6, 6), (0, 6), (6, 0), (0, 3), (3, 0)],
        [Red] = [(0, 0), (4, 0), (2, 1), (6, 1), (0, 2), (4, 2)],
        [Blue] = [(2, 0), (6, 0), (0, 1), (4, 1), (2, 2), (6, 2)],
        [Corner] = [(0, 0)],
    };

    /// <summary>Every pair of special chips, dragged one first, the mix that the pair starts and what it reaches.</summary>
    public static TheoryData<string, string, string, string> Mixes => new()
    {
        { "h", "h", "HorizontalExplosionMix", Lines },
        { "h", "v", "HorizontalExplosionMix", Lines },
        { "v", "v", "HorizontalExplosionMix", Lines },
        { "h", "a", "CrossBigExplosionMix", WideLines },
        { "a", "v", "CrossBigExplosionMix", WideLines },
        { "a", "a", "BigExplosionMix", Rings },
        { "h", "+", "CrossExplosionMix", Star },
        { "x", "v", "CrossExplosionMix", Star },
        { "+", "+", "CrossExplosionMix", Star },
        { "+", "x", "CrossExplosionMix", Star },
        { "x", "x", "CrossExplosionMix", Star },
        { "+", "a", "StarExplosionMix", Star },
        { "a", "x", "StarExplosionMix", Star },
        { "c", "h", "IMixableChipMix", Red },
        { "v", "c", "IMixableChipMix", Red },
        { "c", "+", "IMixableChipMix", Red },
        { "c", "x", "IMixableChipMix", Red },
        { "a", "c", "IMixableChipMix", Red },
        { "c", "c", "IMixableChipMix", Star },
        { "c", "R", "IMixableChipMix", Red },
        { "c", "r", "IMixableChipMix", Red },
        { "r", "h", "IMixableChipMix", Corner },
        { "v", "r", "IMixableChipMix", Corner },
        { "r", "+", "IMixableChipMix", Corner },
        { "x", "r", "IMixableChipMix", Corner },
        { "r", "a", "IMixableChipMix", Corner },
        { "r", "r", "IMixableChipMix", Corner },

        // A blue colour bomb strikes blue whatever the colour of its partner.
        { "o", "h", "IMixableChipMix", Blue },
        { "a", "o", "IMixableChipMix", Blue },
        { "o", "r", "IMixableChipMix", Blue },
        { "o", "R", "IMixableChipMix", Blue },
        { "c", "o", "IMixableChipMix", Star },
        { "o", "o", "IMixableChipMix", Star },
    };

    [Theory]
    [MemberData(nameof(Mixes))]
    public void Two_special_chips_swapped_together_mix_and_reach_their_cells(string first, string second, string mix, string reach)
    {
        // The goal wants (0, 0), which is the cell that the Corner reach expects the rocket pairs
        // to hit.
        using var game = new BombStage(Board(first, second), wanted: (0, 0));
        // The row is looked up before the drag, while both chips are still in their cells;
        // afterwards the mix has used them up.
        var row = BombMix.Find(game.Rule.bombMixes, game[3, 4].chip!, game[3, 3].chip!);

        game.Drag(from: (3, 4), to: (3, 3));
        game.RunUntilStill();

        // The null-conditional steps turn a pair without a row, or a row without a mix, into a
        // failed comparison that shows the missing name, instead of an exception.
        Assert.Equal((19, mix), (game.MovesLeft, row?.mix?.Owner.Name));
        // A superset is enough, because a blast may also destroy cells that the samples leave out,
        // and falling chips may make further matches.
        Assert.Superset(Reach[reach].ToHashSet(), game.Destroyed.ToHashSet());
        // Once the board is still, no mix and no rocket in flight may be left behind as a live
        // object.
        Assert.Equal((0, 0), (ILiveContentUtill.Count<IChipMix>(), ILiveContentUtill.Count<RocketNodeEffect>()));
    }

    [Theory]
    [MemberData(nameof(Mixes))]
    public void A_mix_that_starts_on_carpet_lays_it_on_both_swapped_cells_and_on_every_cell_that_it_clears(string first, string second, string mix, string reach)
    {
        // Draws a 7 × 7 layer with carpet (p) at (3, 4) only, where the drag begins. The rows are
        // reversed because a picture starts with its top row, here y 6.
        var carpet = string.Join(" / ", Enumerable.Range(0, 7).Reverse().Select(y => string.Join(' ', Enumerable.Range(0, 7).Select(x => (x, y) == (3, 4) ? "p" : "."))));
        using var game = new BombStage(Board(first, second), wanted: (0, 0), layer: carpet);

        // What the mix clears can leave the board without a move, and a lost board is taken away: count the carpet as it is laid.
        var laid = new HashSet<(int, int)> { (3, 4) };
        // The stage already holds the carpet at (3, 4) when this listener is added, so that cell
        // is put into the set by hand. Being a set, it takes a cell that is reported twice without
        // harm.
        CarpetGoal.OnContentCreated.AddListener(tile => laid.Add((tile.slot!.x, tile.slot.y)));

        game.Drag(from: (3, 4), to: (3, 3));
        game.RunUntilStill();

        // The second swapped cell had no carpet at the start, so finding it here shows that the
        // mix carried the carpet across.
        Assert.Contains((3, 3), laid);
        Assert.True(Reach[reach].All(laid.Contains), $"{mix} laid carpet on {string.Join(' ', laid.Order())}");
    }

    [Fact]
    public void The_table_pairs_every_two_special_chips_and_the_colour_bomb_with_the_plain_chip()
    {
        // The board matters only as a way to get a running rule whose table can be read.
        using var game = new BombStage("R R G R");
        var pairs = game.Rule.bombMixes.Select(row => row.pair).ToList();

        var specials = SpecialChipTable.Specials;
        // Forms each ordered pair, a chip with itself included: two names X and Y would give XX,
        // XY, YX and YY.
        Assert.All(specials.SelectMany(a => specials.Select(b => new Pair(a, b))), pair => Assert.Contains(pair, pairs));
        Assert.Contains(new Pair("SimpleChip", "Cake"), pairs);
        Assert.All(game.Rule.bombMixes, row => Assert.True(row.firstBomb!.isMixChip && row.secondBomb!.isMixChip, row.pair.ToString()));
    }

    /// <summary>Fruit in four colours that make no line, with the two chips at (3, 4) and (3, 3); a fruit is written as its letter.</summary>
    private static string Board(string first, string second) => string.Join(" / ", Enumerable.Range(0, 7).Reverse().Select(y =>
        string.Join(' ', Enumerable.Range(0, 7).Select(x => (x, y) switch
        {
            (3, 4) => first,
            (3, 3) => second,
            _ => "RGBY"[(x + (2 * y)) % 4].ToString(),
        }))));
}
