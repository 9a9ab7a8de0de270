/*
 * Presses the booster tiles on UI_StageInfo and checks the assistant's list, the ticks and the
 * popups that open. The constructor prepares the lobby, a SessionAssistant, and the scores and
 * item counts that decide how each tile reacts. Every test then shows the stage popup and finds
 * its tiles by item type.
 */
using Oltar;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;
using static Tumblewick.Tests.StageScreenWorld;

namespace Tumblewick.Tests;

/// <summary>The boosters to take along, on the stage popup in the lobby, through the pointer.</summary>
public sealed class PreBoosterTests : IDisposable
{
    private readonly StageScreenWorld world = new();
    private readonly SessionAssistant assistant;

    public PreBoosterTests()
    {
        Scenes.Load(SceneNames.Lobby);
        world.Step(2);
        assistant = new SceneObject("Assistant").Add(new SessionAssistant());
        assistant.Owner.KeepAcrossScenes();
        // Scores for twenty stages open the tiles of Pre_rainbow and Pre_set but leave
        // Pre_moveplus locked, and the second test needs both kinds.
        foreach (var stage in Enumerable.Range(1, 20))
        {
            UserData.Current.SetScore(stage, 100, isFirst: false);
        }

        UserData.Current.SetItem(eItemType.Pre_rainbow, 2);
        // None left, so pressing this tile leads to the offer to buy.
        UserData.Current.SetItem(eItemType.Pre_set, 0);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Taking_a_booster_along_twice_leaves_the_list_as_it_was_and_its_tick_follows()
    {
        UI_StageInfo.Show(Stage);
        // Gives the popup time to open before the pointer presses anything on it.
        world.Run(0.6);
        var tile = Tile(eItemType.Pre_rainbow);

        world.Click(tile.Owner.Find("Card")!);
        Assert.Equal([eItemType.Pre_rainbow], assistant.PreBoosterItemList);
        Assert.True(tile.goCheck.IsActive);

        world.Click(tile.Owner.Find("Card")!);
        Assert.Empty(assistant.PreBoosterItemList);
        Assert.False(tile.goCheck.IsActive);
    }

    [Fact]
    public void A_booster_with_none_left_offers_to_buy_one_and_a_locked_one_takes_nothing_along()
    {
        UI_StageInfo.Show(Stage);
        world.Run(0.6);
        world.Click(Tile(eItemType.Pre_set).Owner.Find("Card")!);
        Assert.IsType<UI_BuyItem>(TopPopup);

        // The offer must be closed first, because Tile searches only the popup on top.
        world.Back();
        world.Step(2);
        var extra = Tile(eItemType.Pre_moveplus);
        Assert.True(extra.isLock);
        world.Click(extra.Owner.Find("Card")!);

        Assert.IsType<UI_StageInfo>(TopPopup);
        Assert.Empty(assistant.PreBoosterItemList);
        // There is one tooltip for all tiles, so its parent tells which tile it is explaining.
        Assert.True(UI_ItemLockInfo.Get.Owner.IsActive && UI_ItemLockInfo.Get.Owner.Parent == extra.Owner);

        // Taking another along refreshes the tiles, which puts the tooltip away.
        world.Click(Tile(eItemType.Pre_rainbow).Owner.Find("Card")!);
        Assert.False(UI_ItemLockInfo.Get.Owner.IsActive);
    }

    /// <summary>
    /// Needs the stage popup on top, and Single throws unless exactly one tile has the item.
    /// </summary>
    private static UI_BtnPreBooster Tile(eItemType item) =>
        TopPopup!.Owner.GetAllInChildren<UI_BtnPreBooster>().Single(tile => tile.eItemType == item);
}
