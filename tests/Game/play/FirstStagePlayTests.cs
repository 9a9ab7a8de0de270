/*
 * Plays a new player's first stage from launch to end in a whole ServiceWorld, with the automatic
 * player making the moves.
 */
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Engine;
using Tumblewick.Play;

namespace Tumblewick.Tests.Game.Play;

public sealed class FirstStagePlayTests
{
    [Fact]
    public void A_new_player_s_first_stage_plays_to_its_end_by_the_automatic_player_and_is_recorded()
    {
        using var world = new ServiceWorld();
        Launch.Begin();
        world.RunUntil(() => SessionInfo.current is { isPlaying: true } session && session.rule.GetMode() == PlayingMode.Wait, 20);
        world.SkipTutorial();
        // The rule is kept before play starts, since its death is what marks the end of the stage.
        var (rule, ends) = (SessionInfo.current!.rule, 0);
        Project.onLevelEnd.AddListener(() => ends++);
        LevelAssistant.main.RunAI();

        world.RunUntil(() => !rule.IsAlive(), 300);

        Assert.Equal(1, ends);
        // The stage may be won or lost, so won stages and fails of stage 1 are added up: exactly
        // one result must be recorded.
        Assert.Equal(1, UserData.Current.Stage.Count(stage => stage.Value) + UserData.Current.GetStageFailCount(1));
        Assert.DoesNotContain(world.Log.Entries, entry => entry.Level >= LogLevel.Error);
    }
}
