using Oltar;
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;

namespace Tumblewick.Workshop;

/// <summary>
/// The boosters: their bar, their buy popups, and a stage of a player who has them all, on which a booster can be used:
/// <c>--screen Boosters --do "click btnHammer; wait 0.3; click 270,520" --frames 12</c>.
/// </summary>
internal static class BoosterPreviews
{
    private const int Stage = 3;

    /// <summary>A player past every booster's first stage, with a few of each and no glove left.</summary>
    private static void Advanced(int coins = 1_240)
    {
        var user = UserData.Current;
        foreach (var stage in Enumerable.Range(1, 24))
        {
            user.SetScore(stage, 9_000, isFirst: false);
        }

        (eItemType Item, int Count)[] items =
        [
            (eItemType.Hammer, 3), (eItemType.Bomb, 1), (eItemType.Cross, 2), (eItemType.Glove, 0),
            (eItemType.Pre_rainbow, 2), (eItemType.Pre_set, 0), (eItemType.Pre_moveplus, 1),
        ];
        foreach (var (item, count) in items)
        {
            user.SetItem(item, count);
        }

        user.SetItem(eItemType.FreeCash, coins);
    }

    [Preview("Boosters")]
    internal static IEnumerator Board()
    {
        Advanced();
        Launch.KeepCoreObjects();
        StageFlow.Play(Stage);
        yield return Wait.Until(() => SessionInfo.current?.rule.OrNull()?.GetMode() == PlayingMode.Wait);
    }

    /// <summary>The hammer is chosen: it glows and the others are veiled, and its explanation slides up.</summary>
    [Preview("Boosters", "chosen")]
    private static IEnumerator Chosen()
    {
        yield return Board();
        UI_IngameBoosterButton.BoosterButtons[0].OnClick();
        yield return Wait.Seconds(0.6f);
    }

    /// <summary>The glove is armed: the next swap needs no match.</summary>
    [Preview("Boosters", "glove")]
    private static IEnumerator Glove()
    {
        yield return Board();
        UserData.Current.SetItem(eItemType.Glove, 2);
        EventMessegeMgr.SendMsg(MessegeString.event_RefreshItem);
        UI_IngameBoosterButton.BoosterButtons[3].OnClick();
        yield return Wait.Seconds(0.4f);
    }

    /// <summary>The stage popup of a player who has two rainbow bombs, one of which is taken along, and no bomb trio left.</summary>
    [Preview("UI_StageInfo", "boosters")]
    private static IEnumerator StageInfo()
    {
        Advanced();
        KeptObjects.Ensure(SceneNames.LevelAssistant, Templates.Require(CoreTemplates.LevelAssistantPath));
        SessionAssistant.main.PreBoosterItemList.Add(eItemType.Pre_rainbow);
        StageFlow.Prepare(Stage);
        UI_StageInfo.Show(Stage);
        yield return Wait.Seconds(0.6f);
    }

    /// <summary>A kit booster chosen for the board, as its panel chooses it: the slot boosters then wait for a tap.</summary>
    [Preview("Boosters", "firework")]
    private static IEnumerator Firework() => Kit("FireworkBooster");

    [Preview("Boosters", "tornado")]
    private static IEnumerator Tornado() => Kit("TornadoBooster");

    [Preview("Boosters", "extra-moves")]
    private static IEnumerator ExtraMoves() => Kit("ExtraMovesBooster");

    private static IEnumerator Kit(string booster)
    {
        yield return Board();
        SessionInfo.current!.mBooster = ContentUtill.GetPrefab<IBooster>(booster);
        yield return Wait.Seconds(0.3f);
    }

    [Preview("UI_BuyItem")]
    private static IEnumerator BuyHammer()
    {
        Advanced();
        UI_BuyItem.Show(eItemType.Hammer);
        yield return Wait.Seconds(0.6f);
    }

    [Preview("UI_BuyItem", "glove")]
    private static IEnumerator BuyGlove()
    {
        Advanced(coins: 120);
        UI_BuyItem.Show(eItemType.Glove);
        yield return Wait.Seconds(0.6f);
    }

    [Preview("UI_BuySuccess")]
    private static IEnumerator Bought()
    {
        UI_BuySuccess.Show(DataTableUtill.Shop_Data(eItemType.Cross)!);
        yield return Wait.Seconds(0.8f);
    }

    [Preview("UI_Item_Text_Count")]
    private static IEnumerator Item()
    {
        UITemplate<UIPopup>.Get.ShowUI(
            nameof(UI_Item_Text_Count),
            new UIParametar(UI_Item_Text_Count.key_sprite, DataTableUtill.Icon(eItemType.Pre_rainbow)),
            new UIParametar(UI_Item_Text_Count.key_name, DataTableUtill.Item_Name(eItemType.Pre_rainbow)),
            new UIParametar(UI_Item_Text_Count.key_Explication, DataTableUtill.Item_Explanation(eItemType.Pre_rainbow)),
            new UIParametar(UI_Item_Text_Count.key_Count, "x2"));
        yield return Wait.Seconds(0.8f);
    }
}
