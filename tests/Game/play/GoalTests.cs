/*
 * Exercises level goals in three ways: hits on real rocks in a built stage, a tick-by-tick script
 * for the throttle on making new targets, and a score that climbs past the star marks. The rock
 * test goes through Play, which packages a design with a single goal and starts it. The other two
 * emit a goal from its template and hand it a bare session, where SetInfo has to come before
 * Initialize.
 */
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Play;

public sealed class GoalTests : IDisposable
{
    private readonly SessionStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The board has two rocks. RockBlockGoal takes its target from them, so it reports 1 and then
    /// 0 although its count is 0. RockCountGoal with a count of 1 is met by the first rock and
    /// reports nothing for the second; with 3 it stops at 1 left.
    /// </summary>
    [Theory]
    [InlineData("RockBlockGoal", 0, "RockBlock 1|RockBlock 0", true, 0)]
    [InlineData("RockCountGoal", 1, "RockBlock 0", true, 0)]
    [InlineData("RockCountGoal", 3, "RockBlock 2|RockBlock 1", false, 1)]
    public void A_collection_goal_counts_down_to_none_and_one_of_the_whole_board_is_met_once_every_target_is_going(
        string template, int count, string reports, bool complete, int left)
    {
        var goal = Play(template, count);
        // Drops what was announced while the stage was built, so that the comparison sees the hits
        // alone.
        stage.Heard.Clear();
        var rocks = Slot.all.Values.Where(slot => slot.block.IsAlive()).ToList();

        rocks.ForEach(rock => rock.Hit(new HitContext(rock, HitReason.Matching, hasCarpet: false)));

        Assert.Equal(reports.Split('|'), stage.Heard.Where(heard => heard.StartsWith("event_InGameGoalEffect", StringComparison.Ordinal))
            .Select(heard => string.Join(' ', heard.Split(' ')[^2..])));
        Assert.Equal((complete, left), (goal.IsComplete(), goal.Count()));
        // The goal is already complete here while its rocks are still being destroyed: a rock
        // counts when its destruction begins, not when it has gone.
        Assert.True(rocks.TrueForAll(rock => rock.block!.destroying));
    }

    /// <summary>
    /// In the scripts T is a tick and C asks whether a rock may be made. With tick 2 and batch 2,
    /// the first two ticks leave the window shut (n, n), the third opens it for two (y, y, n) and
    /// the fourth finds it shut again (n).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 3, 0, "TCC TC TC", "ynyy")] // every wait opens a window of one
    [InlineData(2, 2, 3, 3, 0, "TC TC TCCC TC", "nnyynn")] // the third wait after the last item opens a window of two
    [InlineData(0, 1, 0, 3, 0, "TC TC", "nn")] // nothing while none may lie on the board
    [InlineData(0, 5, 5, 1, 1, "TC", "n")] // never more on the board than the goal still needs
    [InlineData(0, 5, 2, 3, 1, "TCC", "yy")] // the board's own count is what the cap looks at
    public void The_throttle_opens_a_window_after_its_ticks_and_lets_so_many_be_made_in_it(
        int tick, int batch, int most, int count, int live, string steps, string answers)
    {
        // The limits go onto the template before Emit, so that the goal made from it starts out
        // with them.
        var template = ContentUtill.GetPrefab<ILevelGoal>("RockCountGoal")!;
        (template.MissionTick, template.MissionCreateMax, template.MissionActive) = (tick, batch, most);
        var goal = ContentUtill.Emit(template);
        var entry = new LevelGoalInfo(template);
        entry.parameters.Add(new LevelParameter("count") { Int = count });
        goal.SetInfo(entry, StageWorld.Session());
        goal.Initialize();
        // These rocks lie in no slot; being alive is enough to count against the cap. Asking makes
        // no rock, so in the last case the count stays at 1, below the cap of 2, and both answers
        // are y.
        Enumerable.Range(0, live).ForEach(_ => ContentUtill.Emit<ISlotContent>(SessionStage.Rock));

        var said = "";
        foreach (var step in steps.Replace(" ", "", StringComparison.Ordinal))
        {
            if (step == 'T')
            {
                goal.UpdateTick();
            }
            else
            {
                said += goal.IsCreateChip(typeof(SessionStage.RockBlock)) ? 'y' : 'n';
            }
        }

        Assert.Equal(answers, said);
    }

    [Fact]
    public void The_star_goal_follows_the_score_and_is_met_at_the_third_star_which_wins_for_good()
    {
        var session = StageWorld.Session();
        // A session without goals counts as complete, whereas a star goal that has not yet been
        // given a session does not.
        Assert.True(session.IsCompleteTarget());
        var template = ContentUtill.GetPrefab<ILevelGoal>("StarsGoal")!;
        var goal = ContentUtill.Emit(template);
        Assert.False(goal.IsComplete());

        session = StageWorld.Session();
        goal.SetInfo(new LevelGoalInfo(template), session);
        goal.Initialize();
        session.goals.Add(goal);
        var seen = new List<(int, bool)> { (goal.Count(), session.IsCompleteTarget()) };
        // The running totals are 150, 250 and 300, and each of them passes one more star mark.
        foreach (var points in new[] { 150, 100, 50 })
        {
            session.AddScorePoint(points);
            seen.Add((goal.Count(), session.IsCompleteTarget()));
        }

        Assert.Equal([(0, false), (1, false), (2, false), (3, true)], seen);
        // IsLevelGoal compares exact types: asking for the base ILevelGoal finds nothing although
        // a StarsGoal is present. As the next line shows, a kind of goal that the session lacks
        // counts as met.
        Assert.True(session.IsCompleteTarget<StarsGoal>() && session.IsLevelGoal<StarsGoal>() && !session.IsLevelGoal<ILevelGoal>());
        Assert.True(session.IsCompleteTarget<ColorCollectionGoal>());
    }

    /// <summary>
    /// Swaps the goals of the shared two-rock design for one goal with the given count, then
    /// selects, starts and builds stage 5. The goal returned is the session's own copy of the rule
    /// in play, so its state follows the hits.
    /// </summary>
    private ILevelGoal Play(string template, int count)
    {
        var design = PreparationTests.Design(number: 5);
        var entry = new LevelGoalInfo(ContentUtill.GetPrefab<ILevelGoal>(template));
        entry.parameters.Add(new LevelParameter("count") { Int = count });
        design.goals.Clear();
        design.goals.Add(entry);
        stage.Package(design);
        MissionInfo.Current.SetInfo(5);
        stage.Sessions.StartSession(LevelDesign.selected!);
        stage.Build();
        return SessionStage.Session.goals[0];
    }
}
