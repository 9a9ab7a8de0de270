using Oltar;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Workshop;

/// <summary>The lobby and its map: a new player, one who is getting on well, one deep in the house, and one who has tidied it all.</summary>
internal static class LobbyPreviews
{
    [Preview("UI_Lobby")]
    private static IEnumerator NewPlayer()
    {
        HotTimeMgr.Get.Init();
        Open();
        yield return Wait.Seconds(0.5f);
    }

    [Preview("UI_Lobby", "getting-on")]
    private static IEnumerator GettingOn()
    {
        Clear(37, stars: stage => 1 + (stage * 7 % 3));
        var user = UserData.Current;
        user.AddItem("Preview", eItemType.FreeCash, 12_480);
        (user.StarGiftCount, user.PiggyBank) = (34, 1_240);
        user.ShowHomeNextTime();
        HotTimeMgr.Get.Init();
        Open();
        yield return Wait.Seconds(1.4f);
    }

    [Preview("UI_Lobby", "reward-flight")]
    private static IEnumerator RewardFlight()
    {
        yield return GettingOn();
        foreach (var item in (eItemType[])[eItemType.FreeCash, eItemType.Hammer, eItemType.Bomb])
        {
            EventMessegeMgr.SendMsg(MessegeString.event_AddGetItemEffect, item);
        }

        EventMessegeMgr.SendMsg(MessegeString.event_ClosePopup);
        yield return Wait.Seconds(0.7f);
    }

    [Preview("UI_Lobby", "cellar")]
    private static IEnumerator Cellar()
    {
        Clear(203, stars: stage => 3 - (stage % 2));
        HotTimeMgr.Get.Init();
        Open();
        yield return Wait.Seconds(0.5f);
    }

    [Preview("UI_Lobby", "all-tidied")]
    private static IEnumerator AllTidied()
    {
        Clear(500, stars: _ => 3);
        UserData.Current.StarGiftCount = 12;
        Open();
        yield return Wait.Seconds(0.5f);
    }

    [Preview("UI_ItemLockInfo")]
    private static IEnumerator LockInfo()
    {
        KeptObjects.Ensure(SceneNames.Core, Templates.Require(CoreTemplates.CorePath));
        var canvas = UIMgr.Get.Canvases[(int)UIMgr.eSortLayer.CanvasGameFront]!.Owner;
        var screen = canvas.Child("Boosters").Stretched();
        screen.Wallpaper();
        var tile = screen.ItemTile("Hammer", null, "", 200).At(-120, -200);
        tile.Icon.Sprite = DataTableUtill.Icon(eItemType.Hammer);
        tile.Face.Icon("Lock", Glyphs.Lock, 90).At(Anchor.BottomRight, -30, 30);
        screen.ItemTile("Bomb", null, "3", 200).At(120, -200).Icon.Sprite = DataTableUtill.Icon(eItemType.Bomb);
        // Long enough to outlast the picture's wait.
        UI_ItemLockInfo.Get.Duraion = 60;
        UI_ItemLockInfo.Get.Show(tile.Owner, eItemType.Hammer, 0.8f);
        yield return Wait.Seconds(0.4f);
    }

    /// <summary>The lobby scene as the game enters it, with the kept managers and their icons.</summary>
    /// <summary>The lobby of a player who has already had today's attendance gift, so that its calendar doesn't cover the map.</summary>
    private static void Open()
    {
        if (UserData.Current.IsGetAttendanceReward() > 0)
        {
            UserData.Current.CheckAttendance();
        }

        Scenes.Load(SceneNames.Lobby);
    }

    /// <summary>Books the stages up to that one as cleared, with their stars, and gives every stage of the campaign a row.</summary>
    private static void Clear(int last, Func<int, int> stars)
    {
        var user = UserData.Current;
        foreach (var stage in Enumerable.Range(1, 500))
        {
            Table_stage_database.Data.TryAdd(stage, new Table_stage_database { index = stage, stage = stage, LevelID = $"{stage}" });
            if (stage <= last)
            {
                (user.Score[stage], user.Star[stage]) = (10_000, stars(stage));
            }
        }
    }
}
