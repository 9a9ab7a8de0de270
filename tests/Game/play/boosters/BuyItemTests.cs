/*
 * Buys a hammer from its empty button, once with enough coins and once with too few. Each test
 * opens a stage with no hammers, sets the coins before the press and then works through the popups
 * that the button opens. The purchase is checked in the coins, the item count, the popups and the
 * item messages, which the nested Ear component records into a list that the test owns.
 */
using Oltar;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;
using static Tumblewick.Tests.Game.Play.BoosterStage;

namespace Tumblewick.Tests.Game.Play;

/// <summary>A booster bought for coins from its empty button on the stage screen, through the pointer and the back key.</summary>
public sealed class BuyItemTests
{
    [Fact]
    public void Buying_a_hammer_from_its_empty_button_pays_the_price_confirms_it_and_lets_the_button_choose_it()
    {
        using var stage = new BoosterStage(hammers: 0);
        UserData.Current.SetItem(eItemType.FreeCash, 400);
        stage.Press(eItemType.Hammer);
        var popup = Assert.IsType<UI_BuyItem>(GameSceneWorld.TopPopup);
        Assert.Equal(("300", "x1", "Hammer"), (popup.txtPrice.Value, popup.txtCount.Value, popup.txtTitle.Value));

        var heard = new List<string>();
        // The ear is added after the buy popup has opened, so the list holds only messages from
        // the purchase onwards.
        var listener = new SceneObject("Ear").Add(new EventListenerComponent());
        listener.Owner.Add(new Ear(heard));
        stage.Game.ClickInPopup("Root/btnBuy");
        var success = Assert.IsType<UI_BuySuccess>(GameSceneWorld.TopPopup);
        // 400 coins less the price of 300 leave 100.
        Assert.Equal((100, 1), (UserData.Current.GetCash(), Count(eItemType.Hammer)));
        Assert.Equal((true, "x1", false), (success.imgIcon!.Owner.IsActive, success.txtCount!.Value, success.imgBigIcon!.Owner.IsActive));

        stage.Game.ClickInPopup("Root/btnOk");
        stage.Game.Step(2);
        // Comparing the whole list fixes the order and the number: one completion, then one
        // refresh.
        Assert.Equal([MessegeString.event_ItemBuyComplete, MessegeString.event_RefreshItem], heard);
        Assert.Null(GameSceneWorld.TopPopup);
        Assert.Equal("1", Button(eItemType.Hammer).txtCount.Value);

        stage.Press(eItemType.Hammer);
        Assert.True(Button(eItemType.Hammer).isHighlight);
    }

    [Fact]
    public void Too_few_coins_spend_nothing_and_the_popup_stays_under_the_shop_until_the_back_key_closes_it()
    {
        using var stage = new BoosterStage(hammers: 0);
        // 250 coins fall short of the price of 300, so the purchase cannot go through.
        UserData.Current.SetItem(eItemType.FreeCash, 250);
        stage.Press(eItemType.Hammer);
        stage.Game.ClickInPopup("Root/btnBuy");

        Assert.Equal((250, 0), (UserData.Current.GetCash(), Count(eItemType.Hammer)));
        // The popup is sought among all open screens, since it is no longer the top one.
        Assert.Contains(UITemplate<UIPopup>.Get.Open, screen => screen is UI_BuyItem);

        // The in-stage shop, which opens over it, closes first.
        for (var presses = 0; presses < 3 && UITemplate<UIPopup>.Get.Open.Any(screen => screen is UI_BuyItem); presses++)
        {
            // One press closes the shop and another the buy popup; the limit of three ends the
            // loop if the popup never closes.
            stage.Game.Back();
            stage.Game.Step(2);
        }

        Assert.DoesNotContain(UITemplate<UIPopup>.Get.Open, screen => screen is UI_BuyItem);
        Assert.Equal(PlayingMode.Wait, GameSceneWorld.Mode);
    }

    /// <summary>Keeps the names of the item messages that it hears.</summary>
    private sealed class Ear(List<string> heard) : Component, IEventListener
    {
        public void EventListener(EventMessege message)
        {
            // Other messages are dropped, so the test can compare the list as a whole.
            if (message.EventName is MessegeString.event_ItemBuyComplete or MessegeString.event_RefreshItem)
            {
                heard.Add(message.EventName);
            }
        }
    }
}
