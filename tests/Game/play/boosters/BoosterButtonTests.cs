/*
 * Presses booster buttons through the pointer and checks when they choose a booster, when they
 * refuse and what a tutorial learns of it. Every test builds a BoosterStage, whose player has
 * scored stages 1 to 30 and owns a few boosters, then changes the progress, settings or static
 * tutorial fields before pressing. Those changes have to come first, because the press is what
 * reads them.
 */
using Oltar;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;
using static Tumblewick.Tests.Game.Play.BoosterStage;

namespace Tumblewick.Tests.Game.Play;

/// <summary>What the stage's booster buttons refuse, and what they let a tutorial do.</summary>
public sealed class BoosterButtonTests
{
    /// <summary>The hammer opens at stage 8 and the bomb at stage 10; a booster opens once the stage before it is cleared.</summary>
    [Theory]
    [InlineData(6, eItemType.Hammer, true)]
    [InlineData(7, eItemType.Hammer, false)]
    [InlineData(8, eItemType.Bomb, true)]
    [InlineData(9, eItemType.Bomb, false)]
    public void A_booster_is_locked_until_the_stage_before_its_first_is_cleared_and_a_locked_press_chooses_nothing(
        int cleared, eItemType item, bool locked)
    {
        using var stage = new BoosterStage();
        // The stage begins with 30 scored stages, which would unlock every button under test. With
        // 6 cleared the hammer of stage 8 is still locked; with 7 it opens.
        UserData.Current.Score.Clear();
        foreach (var number in Enumerable.Range(1, cleared))
        {
            UserData.Current.SetScore(number, 100, isFirst: false);
        }

        // Tells the buttons to look at the changed progress before the press.
        EventMessegeMgr.SendMsg(MessegeString.event_RefreshItem);
        stage.Press(item);

        var button = Button(item);
        Assert.Equal((locked, locked), (button.isLock, button.imgLocked.IsActive));
        // The lock hint has to be showing and attached to the pressed button, not merely active
        // somewhere.
        Assert.Equal(locked, UI_ItemLockInfo.Get.Owner.IsActive && UI_ItemLockInfo.Get.Owner.Parent == button.Owner);
        Assert.Equal((!locked, !locked), (button.isHighlight, Session.mBooster.IsAlive()));
    }

    [Fact]
    public void While_a_tutorial_asks_for_the_hammer_the_other_buttons_refuse_and_the_free_hammer_costs_nothing_and_tells_it()
    {
        // With no hammer owned, only the free tutorial use set below can let the press through.
        using var stage = new BoosterStage(hammers: 0);
        var used = new List<eItemType>();
        new SceneObject("Tutorial").Add(new EventListenerComponent()).Owner.Add(new UseEar(used));
        UI_IngameBoosterButton.Booster = eItemType.Hammer;
        UI_IngameBoosterButton.isClick = false;
        Session.settings.tutorialFreeBooster = true;

        stage.Press(eItemType.Bomb);
        Assert.Equal((false, false), (UI_IngameBoosterButton.isClick, Button(eItemType.Bomb).isHighlight));

        stage.Press(eItemType.Hammer);
        // The accepted press sets this flag at once, before a cell is tapped.
        Assert.True(UI_IngameBoosterButton.isClick);
        stage.Tap((1, 2));
        stage.Settle();

        // The hammer count is still 0 and all 10 moves of the stage remain.
        Assert.Equal((0, 10), (Count(eItemType.Hammer), Session.GetMovesCount()));
        Assert.Equal([eItemType.Hammer], used);
        // A free use is left out of the play log, which records spent boosters.
        Assert.Empty(SessionAssistant.main._PlayLog.InGameItem);
    }

    [Fact]
    public void With_the_boosters_switched_off_a_press_does_nothing_and_leaves_the_tutorial_waiting()
    {
        // Two hammers are owned by default, so an empty stock cannot be the cause of the refusal.
        using var stage = new BoosterStage();
        Session.settings.mBoostersEnable = false;
        UI_IngameBoosterButton.isClick = false;
        stage.Press(eItemType.Hammer);

        Assert.Equal((false, false), (UI_IngameBoosterButton.isClick, Button(eItemType.Hammer).isHighlight));
        Assert.Null(GameSceneWorld.TopPopup);
    }

    /// <summary>Keeps the kinds of the booster uses that a tutorial hears of.</summary>
    private sealed class UseEar(List<eItemType> used) : Component, IEventListener
    {
        public void EventListener(EventMessege message)
        {
            // The bus carries other messages too, and "Type" is read only from this one.
            if (message.EventName == MessegeString.event_WaitItemUseFinish)
            {
                used.Add(message.GetValue<eItemType>("Type"));
            }
        }
    }
}
