/*
 * Checks blocks whose behaviour depends on more than the hit itself: ice, bulbs, jars, curtains,
 * remote controls and coolers. Several keep static state, such as BulbBlock.bulbs, Ice.crushed and
 * CoolerReaction.crushFail, and the last test checks that FieldAssistant.RemoveField clears it.
 * Most tests make one match by a drag and wait until the board is still. Where a reaction would
 * need further moves, the test sets the state and starts the reaction itself.
 */
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Content;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Content.Blocks;

public sealed class HouseholdRuleTests
{
    [Fact]
    public void Ice_spreads_after_a_move_that_broke_none_and_not_after_one_that_did()
    {
        using var game = new RuleStage(
            """
            G B G Y B
            R G R Y G
            B R B G Y
            Y G Y B G
            """,
            generators: false,
            headings: "key i = Ice",
            layer: """
            . . . . .
            . . . . i
            . . . . .
            . . . . .
            """);

        // The match fills (0, 2) to (2, 2). The yellow at (3, 2) keeps it away from the ice at (4,
        // 2), so no ice breaks and a second piece appears.
        game.Drag(from: (1, 2), to: (1, 1));
        game.RunUntilStill();
        Assert.Equal(2, Iced());

        // Ice broken during the next move keeps that move's ice from spreading.
        game[4, 2].Hit(null);
        game.RunUntilStill();
        // The same drag works again: G B G has fallen onto B G B, and swapping the middle pair
        // lines up three greens above three blues.
        game.Drag(from: (1, 2), to: (1, 1));
        game.RunUntilStill();
        // The hit left one of two pieces, so a count of 1 means that none was added. Ice.crushed
        // must be down again, or the next move would be treated as one that broke ice.
        Assert.Equal((1, false), (Iced(), Ice.crushed));
    }

    [Fact]
    public void Bulbs_go_together_once_every_one_is_lit_and_a_lit_bulb_takes_no_more()
    {
        using var game = new RuleStage(
            """
            G B G Y B
            R G R _ G
            B R B G _
            """,
            generators: false,
            headings: "key b = BulbBlock",
            layer: """
            . . . . .
            . . . b .
            . . . . b
            """);
        // Both bulbs enter the shared list when the board is built; the reaction needs it to know
        // whether every bulb is lit.
        Assert.Equal(2, BulbBlock.bulbs!.Count);

        game.Drag(from: (1, 1), to: (1, 0));
        game.RunUntilStill();
        // The match ends at (2, 1), beside the bulb at (3, 1) but not the one at (4, 0). The
        // references are kept because the cells no longer lead to the bulbs once they are gone.
        var (first, second) = ((BulbBlock)game[3, 1].block!, (BulbBlock)game[4, 0].block!);
        Assert.Equal((true, false), (first.LightOn, second.LightOn));
        Assert.Equal(0, game[3, 1].Hit(new HitContext(HitReason.BombExplosion, hasCarpet: false)));

        // The two lit bulbs go with the reaction that follows the next match.
        game[4, 0].Hit(null);
        // The reaction is started by hand, so no second match is needed on this board.
        game.Rule.StartRoutine(new BulbReaction().React());
        game.Host.Run(1);

        Assert.False(first.IsAlive() || second.IsAlive());
        Assert.Empty(BulbBlock.bulbs!);
    }

    /// <summary>A bulb lights and an empty jar fills instead of breaking, but only for a hit that a content of this generation takes.</summary>
    [Theory]
    [InlineData("BulbBlock")]
    [InlineData("JarChip max=1")]
    public void A_hit_of_the_generation_that_made_it_neither_lights_a_bulb_nor_fills_a_jar(string kind)
    {
        using var game = new RuleStage("G B G / R G _", generators: false, headings: "key k = " + kind, layer: ". . . / . . k");
        var content = game[2, 0].GetCurrentContent()!;
        // Reads the one sign of a taken hit that each kind has: a bulb's light, or a jar that is
        // no longer empty.
        bool Changed() => content is BulbBlock bulb ? bulb.LightOn : !((JarChip)content).isEmpty;
        // Giving the content the current date makes it as new as the hit that follows.
        content.birthDate = game.Rule.matchDate;

        // The tuple is evaluated from left to right, so Changed() sees the state after the hit.
        // Hit returns 0 both here and below, which is why its result alone cannot tell a taken hit
        // from an ignored one.
        Assert.Equal((0, false), (game[2, 0].Hit(null), Changed()));
        game.Rule.matchDate++;
        Assert.Equal((0, true), (game[2, 0].Hit(null), Changed()));
        Assert.True(content.IsAlive());
    }

    [Fact]
    public void A_curtain_opens_when_the_icon_of_its_last_chip_arrives_and_shields_its_chips_from_blasts()
    {
        using var game = new RuleStage(
            """
            B G B Y
            Y B Y G
            G R B R
            B Y G Y
            R G R Y
            B R B G
            """,
            generators: false,
            headings: "key c = CurtainBlock count=3",
            layer: """
            c c c c
            c c c c
            c c c c
            . . . .
            . . . .
            . . . .
            """);
        var curtain = (CurtainBlock)game[0, 3].block!;
        // The curtain is set to red so that the three reds matched below are the chips it
        // collects.
        curtain.Repaint(ItemColor.Red);
        // (1, 4) lies under the curtain, and neither a blast nor a matching hit there gets
        // through.
        Assert.Equal(0, game[1, 4].Hit(new HitContext(HitReason.BombExplosion, hasCarpet: false)));
        Assert.Equal(0, game[1, 4].Hit(new HitContext(HitReason.Matching, hasCarpet: false)));
        game.RunUntilStill();

        // The match is in row 1 and the curtain's lowest row is 3, so they do not touch. The count
        // falls from 3 to 0 through the collected chips alone.
        game.Drag(from: (1, 1), to: (1, 0));
        game.RunUntilStill();

        Assert.Equal(0, curtain.count);
        Assert.False(curtain.IsAlive());
    }

    [Fact]
    public void A_remote_control_completes_when_the_last_cheese_of_its_group_is_gone_and_takes_no_other_hit()
    {
        using var game = new RuleStage(
            """
            G B G Y
            R G R Y
            B R B G
            """,
            generators: false,
            headings: "key m = RemoteControl group=1\nkey h = CheeseTile group=1 layer=1\nkey k = CheeseTile group=2 layer=1",
            layer: """
            . . . .
            m m . .
            . . . .
            layer
            . . . .
            h . . k
            . . . .
            """);
        // The cell (0, 1) holds both the remote control and the only cheese of group 1, which the
        // second layer picture adds.
        var remote = game[0, 1].GetModifier<RemoteControl>()!;
        Assert.Equal(0, remote.Hit(new HitContext(HitReason.BombExplosion, hasCarpet: false)));
        // This removes the cheese of group 2, which must not complete a remote control of group 1.
        game[3, 1].Hit(null);
        game.RunUntilStill();
        Assert.True(remote.IsAlive());

        // The match covers (0, 1) and takes the one layer of the group's last cheese.
        game.Drag(from: (1, 1), to: (1, 0));
        game.RunUntilStill();

        Assert.False(remote.IsAlive());
    }

    /// <summary>The count starts at 0 and blows at 2, after the second move; then it runs -1, 0, 1, 2, so every third move.</summary>
    [Fact]
    public void A_cooler_freezes_a_chip_beside_it_after_the_second_move()
    {
        using var game = new RuleStage(
            """
            G B G Y B
            R G R Y G
            B R B G _
            """,
            generators: false,
            headings: "key o = CoolerBlock",
            layer: """
            . . . . .
            . . . . .
            . . . . o
            """);
        Assert.Equal(0, CoolerReaction.crushFail);
        CoolerReaction.ResetCount(true);

        game.Drag(from: (1, 1), to: (1, 0));
        game.RunUntilStill();
        Assert.Equal((0, 0), (CoolerReaction.crushFail, Iced()));

        // A count of 1 is one short of blowing. The reaction started below brings it to 2, freezes
        // a chip and sets the count to -1.
        CoolerReaction.crushFail = 1;
        game.Rule.StartRoutine(new CoolerReaction().React());
        game.Host.Run(1.5);

        var frozen = Assert.Single(ILiveContentUtill.GetAll<Ice>());
        // A distance of 1 from the cooler in the corner (4, 0) allows only (3, 0) or (4, 1).
        Assert.Equal((1, -1), (frozen.slot!.position.FourSideDistanceTo(new(4, 0)), CoolerReaction.crushFail));
        Assert.Equal(0, game[4, 0].Hit(new HitContext(HitReason.BombExplosion, hasCarpet: false)));
    }

    [Fact]
    public void Removing_a_board_forgets_its_bulbs_coolers_ice_and_remote_groups()
    {
        using var game = new RuleStage(
            """
            G B _ Y
            R G R _
            B R B G
            """,
            generators: false,
            headings: "key b = BulbBlock\nkey o = CoolerBlock\nkey m = RemoteControl group=1",
            layer: """
            . . b .
            . . . o
            m m . .
            """);
        // Both values are moved off their defaults first, or the check after the removal would
        // prove nothing.
        Ice.crushed = true;
        CoolerReaction.crushFail = 1;
        Assert.Equal((1, 1), (BulbBlock.bulbs!.Count, CoolerBlock.coolerList!.Count));

        FieldAssistant.RemoveField();

        // The two lists become null rather than empty, so code that runs without a board must
        // allow for that.
        Assert.Equal((null, null, false, 0), (BulbBlock.bulbs, CoolerBlock.coolerList, Ice.crushed, CoolerReaction.crushFail));
        Assert.Empty(BoardState.Of<RemoteGroups>().Groups);
    }

    /// <summary>
    /// Ice that is being destroyed can still be listed as live content, so it is left out of the
    /// count.
    /// </summary>
    private static int Iced() => ILiveContentUtill.GetAll<Ice>(ice => !ice.destroying).Count;
}
