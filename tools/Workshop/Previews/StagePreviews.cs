/*
 * Shows the game screen and the popups around a stage with invented figures, without playing a
 * board. Prepare fills the shared mission with goals, and the previews that display goals call it
 * before opening their screen. InGame then drives the screen purely by event messages, in the
 * order a real stage would send them. Its variants run InGame first and send a few more messages
 * on top. The result previews pass their figures straight to the popup instead.
 */
using Oltar;
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Workshop;

/// <summary>The screens of a stage, at stage 24 of a player who is getting on well.</summary>
internal static class StagePreviews
{
    private const int Stage = 24;

    [Preview("UI_InGame")]
    internal static IEnumerator InGame()
    {
        Prepare();
        UITemplate<GameUI>.Get.ShowUI(nameof(UI_InGame));
        // Gives the new screen a frame before the first message is sent to it.
        yield return null;
        Send(MessegeString.event_InGameLoading, null);
        Send(MessegeString.event_InGameLoadingFinish, new LevelDesign
        {
            number = Stage,
            movesCount = 18,
            firstStarScore = 6_000,
            secondStarScore = 14_000,
            thirdStarScore = 20_000,
        });
        // Lies between the first star's 6,000 and the second's 14,000, so it agrees with the one
        // star sent next.
        Send(MessegeString.event_InGameScore, 12_480);
        Send(MessegeString.event_InGameStar, 1);
        yield return Wait.Seconds(1.2f);
    }

    [Preview("UI_InGame", "three-stars")]
    private static IEnumerator ThreeStars()
    {
        yield return InGame();
        // Just past the third star's 20,000, to match the three stars below.
        Send(MessegeString.event_InGameScore, 20_400);
        Send(MessegeString.event_InGameStar, 3);
        Send(MessegeString.event_InGameCombo, 2);
    }

    [Preview("UI_InGame", "goal-flight")]
    private static IEnumerator GoalFlight()
    {
        yield return InGame();
        // Three neighbouring spots, 0.7 apart in world units.
        Vector3[] from = [new(-1.2f, -1.5f, 0), new(-0.5f, -1.5f, 0), new(0.2f, -1.5f, 0)];
        for (var i = 0; i < from.Length; i++)
        {
            // This event carries several named parameters, so it can't go through Send, which
            // passes a single value. The counts run 11, 10, 9, down from the 12 that Prepare sets
            // for this goal.
            EventMessegeMgr.SendMsg(
                MessegeString.event_InGameGoalEffect,
                new EventParametar(MessegeString.par_Postion, from[i]),
                new(MessegeString.par_GoalType, GoalItem.Red),
                new(MessegeString.par_Count, 11 - i));
        }
    }

    [Preview("UI_InGame", "booster")]
    private static IEnumerator Booster()
    {
        yield return InGame();
        Send(MessegeString.event_BoostOn, eItemType.Hammer);
        yield return Wait.Seconds(0.5f);
    }

    [Preview("UI_InGame", "lost")]
    private static IEnumerator Lost()
    {
        yield return InGame();
        // The moves run out before the state turns to lost, so the counter reads 0 when it does.
        Send(MessegeString.event_InGameMove, 0);
        Send(MessegeString.event_InGameState, PlayingMode.YouLose);
    }

    [Preview("UI_MissionInfo")]
    private static IEnumerator MissionInfo()
    {
        Prepare();
        UI_MissionInfo.Show();
        yield return Wait.Seconds(0.6f);
    }

    [Preview("UI_StageInfo")]
    private static IEnumerator StageInfo()
    {
        Prepare();
        UI_StageInfo.Show(Stage);
        yield return Wait.Seconds(0.6f);
    }

    [Preview("UI_Pause")]
    private static IEnumerator Pause()
    {
        UI_Pause.Show();
        yield return Wait.Seconds(0.6f);
    }

    [Preview("UI_QuitLevel")]
    private static IEnumerator QuitLevel()
    {
        UI_QuitLevel.Show();
        yield return Wait.Seconds(0.6f);
    }

    [Preview("UI_Result")]
    private static IEnumerator Result()
    {
        UserData.Current.AddItem("Preview", eItemType.FreeCash, 2_350);
        // The pairs are the values before and after, and they have to agree: going from 1 star to
        // 3 earns two, which takes the star gift from 19 to 21.
        UI_Result.Show(new UserData.StageResultEffectData(
            Star: new(1, 3), StarGift: new(19, 21), PiggyBank: new(2_600, 2_840), Score: 24_860, Stage: Stage, Cash: 50));
        yield return Wait.Seconds(2.5f);
    }

    [Preview("UI_Result", "native-ad")]
    private static IEnumerator ResultWithAd()
    {
        ServiceSettings.Current.Ads.First.Native = AdSupply.Fill;
        AdvertisingMgr.Get.Init();
        // Result opens its popup only when the advert has arrived, so that there is one to place
        // in it.
        yield return Wait.Until(() => AdvertisingMgr.Get.NativeAd is not null);
        yield return Result();
    }

    [Preview("UI_Result", "replay")]
    private static IEnumerator ResultReplay()
    {
        // A replay that earned 1 star where 2 were held before. Nothing is gained, so the star
        // gift and the piggy bank keep their values and the cash is 0.
        UI_Result.Show(new UserData.StageResultEffectData(
            Star: new(2, 1), StarGift: new(30, 30), PiggyBank: new(5_000, 5_000), Score: 7_210, Stage: Stage, Cash: 0));
        yield return Wait.Seconds(2.5f);
    }

    [Preview("UI_Failed")]
    private static IEnumerator Failed()
    {
        UI_Failed.Show(Stage, 11_740);
        yield return Wait.Seconds(0.8f);
    }

    [Preview("UI_Continue")]
    private static IEnumerator Continue()
    {
        Prepare();
        // Follows Prepare, which would otherwise overwrite these counts. One goal is nearly met
        // with 2 of 12 left, one is done, and glass keeps its full 4.
        Play.MissionInfo.Current.RemainCounts[GoalItem.Red] = 2;
        Play.MissionInfo.Current.RemainCounts[GoalItem.Box] = 0;
        UI_Continue.Show();
        yield return Wait.Seconds(0.6f);
    }

    [Preview("UI_Review")]
    private static IEnumerator Review()
    {
        UI_Review.Show(_ => { }, default);
        yield return Wait.Seconds(0.6f);
    }

    [Preview("UI_SuccessSpine")]
    private static IEnumerator Success()
    {
        UITemplate<UIPopup>.Get.ShowUI("UI_SuccessSpine");
        yield return null;
    }

    [Preview("UI_LoadingCharacter")]
    private static IEnumerator Loading()
    {
        UI_LoadingCharacter.Show();
        // Placed directly on the loading canvas in the same step as Show, so that the wait below
        // covers both.
        Templates.Require(UI_LoadingCharacter.TemplateName).Instantiate(UIMgr.Get.Canvases[(int)UIMgr.eSortLayer.CanvasLoading]!.Owner);
        yield return Wait.Seconds(0.3f);
    }

    /// <summary>Strawberries, crates and glass, as in the stage that the mock-up shows.</summary>
    private static void Prepare()
    {
        // Written with its namespace because the preview method MissionInfo hides the type's name
        // in this class. The object is shared, so what is set here is what the screens read.
        var mission = Play.MissionInfo.Current;
        mission.Level = Stage;
        mission.MissionTargets = new() { [GoalItem.Red] = 12, [GoalItem.Box] = 6, [GoalItem.Glass] = 4 };
        // A copy, so that lowering what remains, as Continue does, leaves the targets as they
        // were.
        mission.RemainCounts = new(mission.MissionTargets);
    }

    private static void Send(string name, object? value) => EventMessegeMgr.SendMsg(name, value);
}
