using Oltar;
using Varnok.GameCore;
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;
using static Tumblewick.Tests.Game.Play.BoosterStage;

namespace Tumblewick.Tests.Game.Play;

public sealed class BoosterPressingTests
{
    private static readonly eItemType[] Items = [eItemType.Hammer, eItemType.Bomb, eItemType.Cross, eItemType.Glove];

    /// <summary>
    /// Presses of every button and taps on every cell in a fixed mixed order, as a hurried player makes them: whatever happens, no
    /// count goes below zero, each booster is paid for once per use, and once the board is still the input is the board's again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(12345)]
    public void Hurried_presses_and_taps_never_leave_a_booster_holding_the_board_or_spend_more_than_they_use(int seed)
    {
        using var stage = new BoosterStage(hammers: 3, bombs: 3, gloves: 3);
        UserData.Current.SetItem(eItemType.Cross, 3);
        UserData.Current.SetItem(eItemType.FreeCash, 0);
        EventMessegeMgr.SendMsg(MessegeString.event_RefreshItem);
        var cells = Slot.allActive.Keys.ToList();
        var state = (uint)seed;
        for (var turn = 0; turn < 60 && Session.GetMovesCount() > 1; turn++)
        {
            state = (state * 1_664_525) + 1_013_904_223;
            var pick = (int)(state >> 8);
            if (pick % 3 == 0)
            {
                stage.Game.Click(Button(Items[pick / 3 % Items.Length]).button.Owner);
            }
            else
            {
                var cell = cells[pick / 3 % cells.Count];
                stage.Game.Click(Slot.allActive[cell].Owner.Position);
            }

            stage.Game.Step(1 + (pick / 7 % 20));
            while (GameSceneWorld.TopPopup is { } popup)
            {
                popup.Close();
                stage.Game.Step(2);
            }

            Assert.All(Items, item => Assert.InRange(Count(item), 0, 3));
        }

        foreach (var button in UI_IngameBoosterButton.BoosterButtons.Where(button => button.isHighlight))
        {
            stage.Game.Click(button.button.Owner);
        }

        stage.Settle();
        Assert.Equal(ControlAssistant.ControlMode.Regular, ControlAssistant.main.GetMode());
        Assert.False(BoosterAssistant.main.currentLogic.IsAlive());
        var used = SessionAssistant.main._PlayLog.InGameItem;
        Assert.NotEmpty(used);
        Assert.All(Items, item => Assert.Equal(3 - Count(item), used.Count(spent => spent == item)));
    }
}
