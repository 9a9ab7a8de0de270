using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Ui;

namespace Tumblewick.Tests;

/// <summary>A new player who leaves the first stage in the middle of its tutorial and comes back to it from the map.</summary>
public sealed class TutorialQuitTests
{
    [Fact]
    public void Quitting_in_the_middle_of_a_tutorial_leaves_a_lobby_and_a_stage_that_runs_its_tutorial_afresh_and_plays()
    {
        using var journey = new Journey();
        journey.InScene(SceneNames.GameScene);
        for (var step = 0; step < 50 && Slot.interactive is not { Count: > 0 }; step++)
        {
            Tutorials.Follow(journey.Host);
        }

        journey.Click("btnPause");
        journey.ClickIn(journey.Showing<UI_Pause>(), "Root/btnHome");
        journey.ClickIn(journey.Showing<UI_QuitLevel>(), "Root/btnQuit");

        // Leaving may show an interstitial first; its button goes on.
        if (journey.Host.TryRunUntil(() => Scenes.Find("btnContinueAd") is not null, 3))
        {
            journey.Click("btnContinueAd");
        }

        journey.InScene(SceneNames.Lobby);
        journey.ClickIn(journey.Showing<UI_Attendance>(), "Root/btnOk");
        Assert.Null(Slot.interactive);

        var first = Scenes.FindAll<UI_StageSelectLineItem>().Single(cell => cell.Stage == 1);
        journey.Host.Click(first.Owner);
        journey.ClickIn(journey.Showing<UI_StageInfo>(), "Root/btnPlay");
        journey.InScene(SceneNames.GameScene);
        journey.Host.RunUntil(() => ILiveContentUtill.Contains<Dialogue>(), 30, "the tutorial again");
        journey.PlayToTheEnd();

        Assert.True(Journey.Player.IsClearStage(1));
    }
}
