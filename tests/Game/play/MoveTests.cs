/*
 * Tests how a session spends moves, warns when few are left, and handles the gauge and the glove.
 * StageWorld supplies sessions and records the events announced, which are compared as text and in
 * order. The constructor adds the assistants that the session reaches through shared state, and
 * that state is released by Dispose.
 */
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;

namespace Tumblewick.Tests.Game.Play;

public sealed class MoveTests : IDisposable
{
    private readonly StageWorld world = new();
    private readonly SlotDanger danger;

    public MoveTests()
    {
        new SceneObject("Session").Add(new SessionAssistant());
        danger = ContentUtill.Emit<SlotDanger>("SlotDanger");
        // Hands the warning object to the field, so that its hidden flag tells whether the session
        // raised the warning.
        new SceneObject("Field").Add(new FieldAssistant()).SlotDangerEffet = danger;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Spending 3 of 2 moves stops at 0. Going from 6 to 5 warns, and going from 7 to 6 does not
    /// yet.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(2, 3, 0, true)]
    [InlineData(6, 1, 5, true)]
    [InlineData(7, 1, 6, false)]
    public void A_move_spent_never_leaves_fewer_than_none_and_warns_from_five_left(int left, int spent, int after, bool warned)
    {
        var session = StageWorld.Session(moves: left);

        Assert.True(session.BurnMove(spent));
        Assert.Equal((after, warned), (session.GetMovesCount(), !danger.hidden));
        Assert.Equal([$"event_InGameMove {after}"], world.Heard);
    }

    [Fact]
    public void With_no_move_left_nothing_is_spent_and_nothing_is_said_and_the_bonus_phase_shows_no_warning()
    {
        var session = StageWorld.Session(moves: 0);
        Assert.True(session.OutOfLimit());
        Assert.False(session.BurnMove(1));
        Assert.Empty(world.Heard);

        session.AddMove(3);
        // Two moves left would normally warn, but a session marked as clear keeps the warning
        // hidden.
        session.isClear = true;
        Assert.True(session.BurnMove(1));
        Assert.Equal((2, true), (session.GetMovesCount(), danger.hidden));
        Assert.Equal(["event_InGameMove 3", "event_InGameMove 2"], world.Heard);
    }

    [Fact]
    public void The_gauge_notes_special_chips_in_the_log_but_never_fills_in_play()
    {
        var session = StageWorld.Session();
        session.AddGameGauge(12.7f, "LineBomb");
        session.isClear = true;
        session.AddGameGauge(30, "AreaBomb");

        Assert.Equal((0f, false, false), (session.GameGauge, session.CanGameGauge(), session.UseGameGauge()));
        // The log keeps the whole part of 12.7. The 30 given after isClear was set adds nothing
        // and announces nothing.
        Assert.Equal(12, SessionAssistant.main._PlayLog.gauge);
        Assert.Equal(["event_InGameGauge 0"], world.Heard);
    }

    [Fact]
    public void The_armed_glove_pays_for_a_swap_with_a_glove_but_only_while_moves_are_left()
    {
        UserData.Current.SetItem(eItemType.Glove, 2);
        var session = StageWorld.Session(moves: 0);
        session.GoldGloveBooster = true;
        // With no moves left the swap is refused before the glove is touched, so it stays armed
        // and in stock.
        Assert.False(session.BurnMove(1));
        Assert.True(session.GoldGloveBooster);

        session.AddMove(8);
        world.Heard.Clear();
        Assert.True(session.BurnMove(1));

        // The glove takes the place of the move: the count stays at 8, one of two gloves is used
        // and the booster switches off. The move event is still sent, with the unchanged count.
        Assert.Equal((8, false, 1), (session.GetMovesCount(), session.GoldGloveBooster, UserData.Current.GetItem(eItemType.Glove)));
        Assert.Equal(["event_BoostOff Glove", "event_InGameMove 8"], world.Heard);
        Assert.Equal([eItemType.Glove], SessionAssistant.main._PlayLog.InGameItem);
    }
}
