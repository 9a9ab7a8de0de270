/*
 * Checks how a session turns matches and board objects into points and stars, with no board built.
 * The world held in the field supplies the score table and collects, in order, the bus messages
 * and stage events raised meanwhile. Each test publishes a session through StageWorld.Session,
 * adds points to it, then compares the score or the collected list. The world must exist first,
 * because its constructor fills the table and attaches the listeners.
 */
using Tumblewick.Board;
using Tumblewick.Data;
using Tumblewick.Play;

namespace Tumblewick.Tests.Game.Play;

public sealed class ScoreTests : IDisposable
{
    private readonly StageWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(3, 0, 30)]
    [InlineData(4, 2, 100)] // min(15 + 2 × 5, 30) per chip
    [InlineData(5, 4, 150)] // 20 + 20 is cut to 30
    [InlineData(10, 0, 280)] // the size code of 8, ten times
    [InlineData(1, 0, 10)] // the size code of 3, once
    public void A_match_scores_per_chip_by_its_size_and_the_combo_up_to_the_cap(int chips, int combo, int points)
    {
        // The largest case makes 280 points, so a first star at 1000 stays out of reach.
        var session = StageWorld.Session(star1: 1000, star2: 2000, star3: 3000);
        session.AddCombo(combo);

        Assert.Equal(points, session.MatchPoint(chips));
        Assert.Equal(points, session.GetScore());
    }

    [Fact]
    public void Without_a_cap_in_the_score_table_every_match_scores_nothing()
    {
        // Replaces the table that the world's constructor filled. A match worth nothing still
        // announces the score, as 0.
        Table_gamescore_database.Data = StageWorld.Scores(("Mach_3", 10));
        var session = StageWorld.Session();

        Assert.Equal(0, session.MatchPoint(5));
        Assert.Equal(["onScoreChanged", "event_InGameScore 0"], world.Heard);
    }

    [Fact]
    public void Stars_are_announced_once_when_their_count_changes_before_the_score()
    {
        var session = StageWorld.Session();

        // 99 is one short of the first star at 100; 101 more makes exactly 200, so the count goes
        // from 0 to 2 and is announced once, as 2.
        session.AddScorePoint(99);
        session.AddScorePoint(101);
        Assert.Equal((200, 2, StarType.Second), (session.GetScore(), session.GetStarCount(), session.GetStar()));
        session.AddScorePoint(0);

        Assert.Equal(
        [
            "onScoreChanged", "event_InGameScore 99",
            "onScoreChanged", "event_InGameStar 2", "onReachedTheStar", "event_InGameScore 200",
            "onScoreChanged", "event_InGameScore 200",
        ], world.Heard);

        world.Heard.Clear();
        StageWorld.Session().AddScorePoint(500);
        Assert.Equal(["onScoreChanged", "event_InGameStar 3", "onReachedTheStar", "event_InGameScore 500"], world.Heard);
    }

    [Fact]
    public void A_board_object_shows_its_points_over_its_slot_only_when_it_earns_some()
    {
        var session = StageWorld.Session(star1: 1000, star2: 2000, star3: 3000);
        var slot = new SceneObject("Slot").Add(new Slot());

        session.AddScorePoint(slot, "GM_Rock", "RockBlock", direct: true);
        session.AddScorePoint(slot, "GM_Safe", "Safe", direct: false);
        session.AddScorePoint(slot, "GM_Ice", "Ice", direct: false);
        session.AddScorePoint(slot, "GM_Unknown", "Thing", direct: false);
        session.AddScorePoint(null, "GM_Rock", "RockBlock", direct: false);
        session.MovePoint(slot, 3);

        // 40 for the first rock, 60 for the safe and 40 for the rock without a slot, which scores
        // but has no slot to show an effect over.
        Assert.Equal(140, session.GetScore());
        Assert.Equal(
        [
            "event_InGameAddScoreEffect slot 40 Unknown False", "event_InGameAddScoreEffect slot 60 Unknown True",
            "event_InGameAddScoreEffect slot 0 Unknown True",
        ], world.Heard.FindAll(heard => heard.StartsWith("event_InGameAddScoreEffect", StringComparison.Ordinal)));
    }
}
