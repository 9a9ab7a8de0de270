using Oltar;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Tests;

/// <summary>A new player's way through the whole game, by pointer and back key alone, with the counts checked on the way.</summary>
public sealed class JourneyTests
{
    /// <summary>The stage at which the first pre-stage booster opens; every in-stage booster is open by then.</summary>
    private static int BoosterStage => Table_unlockitem_database.Data.Values.First(row => row.Unlock_item == eItemType.Pre_rainbow).Unlock_stage;

    [Fact]
    public void A_new_player_goes_from_the_first_stage_through_the_boosters_the_lobby_every_popup_and_a_cloud_round_trip()
    {
        using var journey = new Journey(stages: () => BoosterStage);
        var player = Journey.Player;

        // The first stage, with its tutorial, straight from the intro; then one stage after another, each first clear paying its coins.
        journey.InScene(SceneNames.GameScene);
        for (var stage = 1; stage < BoosterStage; stage++)
        {
            var coins = player.GetCash();
            journey.PlayToTheEnd();
            journey.ClickIn(journey.Showing<UI_Result>(60), "Root/btnNext");
            Assert.True(player.IsClearStage(stage), $"stage {stage} wasn't cleared");
            Assert.Equal(coins + Table_stage_database.Data[stage].Coincount, player.GetCash());
            var next = journey.Showing<UI_StageInfo>();
            if (stage + 1 < BoosterStage)
            {
                journey.ClickIn(next, "Root/btnPlay");
            }
        }

        // The stage popup sells the first booster to take along, which the stage then starts with.
        if (player.GetItem(eItemType.Pre_rainbow) == 0)
        {
            Buy(journey, "btnPre_rainbow", eItemType.Pre_rainbow);
        }

        var taken = player.GetItem(eItemType.Pre_rainbow);
        journey.Click("btnPre_rainbow");
        Assert.Contains(eItemType.Pre_rainbow, SessionAssistant.main.PreBoosterItemList);
        journey.Click("btnPlay");
        journey.Host.RunUntil(() => Journey.Mode == PlayingMode.Wait, 30);
        Assert.Equal(taken - 1, player.GetItem(eItemType.Pre_rainbow));

        // The stage's own tutorial, when it has one, is followed to its end before the bar is tried.
        for (var step = 0; step < 400 && ILiveContentUtill.Contains<Dialogue>(); step++)
        {
            Tutorials.Follow(journey.Host);
        }

        Assert.False(ILiveContentUtill.Contains<Dialogue>(), "the booster stage's tutorial never ended");

        // Each booster of the bar, bought for coins when there is none, then used on the board.
        foreach (var booster in (eItemType[])[eItemType.Hammer, eItemType.Bomb, eItemType.Cross, eItemType.Glove])
        {
            var name = $"btn{booster}";
            if (player.GetItem(booster) == 0)
            {
                Buy(journey, name, booster);
            }

            var (items, moves) = (player.GetItem(booster), SessionInfo.current!.GetMovesCount());
            journey.Click(name);

            // The booster stage is authored content: aim at plain chips, whatever else its board holds.
            var plain = Slot.all.Values.Where(cell => cell.GetCurrentType() == typeof(SimpleChip))
                .OrderBy(cell => cell.position.y).ThenBy(cell => cell.position.x).ToList();
            if (booster == eItemType.Glove)
            {
                var left = plain.First(cell => plain.Any(other => other.position == cell.position with { x = cell.position.x + 1 }));
                journey.Host.Drag(left.Owner.Position, Slot.all[left.position with { x = left.position.x + 1 }].Owner.Position);
            }
            else
            {
                journey.Host.Click(plain[plain.Count / 2].Owner.Position);
            }

            journey.Host.Run(1);
            journey.Host.RunUntil(() => Journey.Mode == PlayingMode.Wait && Journey.Top is null, 30, $"the board after the {booster}");
            Assert.True((items - 1, moves) == (player.GetItem(booster), SessionInfo.current.GetMovesCount()),
                $"{booster}: {items} before, {player.GetItem(booster)} after; moves {moves} and {SessionInfo.current.GetMovesCount()}");
        }

        Lobby(journey);
        Settings(journey);
    }

    /// <summary>Plays the booster stage out and goes home; the lobby's popups each pay what they say.</summary>
    private static void Lobby(Journey journey)
    {
        var player = Journey.Player;
        journey.PlayToTheEnd();
        // The last stage of the table has no stage after it: Next goes home. When one follows, Next opens its popup, and closing
        // that goes home.
        journey.ClickIn(journey.Showing<UI_Result>(60), "Root/btnNext");
        if (Table_stage_database.Data.ContainsKey(BoosterStage + 1))
        {
            journey.ClickIn(journey.Showing<UI_StageInfo>(), "Root/btnClose");
        }

        journey.InScene(SceneNames.Lobby);

        // The day's attendance reward comes by itself on the first visit, and is paid as the calendar opens.
        var attendance = journey.Showing<UI_Attendance>();
        journey.ClickIn(attendance, "Root/btnOk");

        // The wheel: a stop costs its price and grants the prize it lands on.
        var coins = player.GetCash();
        journey.Click("btnWheel");
        var wheel = journey.Showing<UI_SweetWheel>();
        var price = int.Parse(wheel.txtPrice.Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
        journey.ClickIn(wheel, "Root/goTwoBtn/btnStop");
        journey.Host.Run(6);
        var prize = Table_spinwheel_database.Data[wheel.Index];
        var won = prize.item4_id == eItemType.NONE && prize.item1_id.IsCash() ? prize.item1_count : 0;
        Assert.Equal(coins - price + won, player.GetCash());
        journey.ClickIn(wheel, "Root/goOneBtn/btnClaim");
        journey.ClickIn(wheel, "Root/btnClose");

        // The star gift opens once the stars of the stages played fill its meter.
        var stars = player.StarGiftCount;
        Assert.True(player.IsGetStarGift, $"{stars} stars are too few for the gift");
        journey.Click("btnStarBox");
        journey.ClickIn(journey.Showing<UI_StarGift>(), "Root/btnClaim");
        Assert.Equal(stars - GameSetting.Current.StarGiftPrice, player.StarGiftCount);
        journey.BackFrom<UI_StarGift>();

        // The piggy bank is broken through the store, and pays what it holds.
        var (piggy, beforePiggy) = (player.PiggyBank, player.GetCash());
        journey.Click("btnPiggy");
        journey.ClickIn(journey.Showing<UI_PiggyBank>(), "Root/btnBuy");
        journey.ClickIn(journey.Showing<UI_DemoStore>(), "Root/btnBuy");
        Assert.Equal(beforePiggy + piggy, player.GetCash());
        journey.BackFrom<UI_PiggyBank>();

        // The first timed reward is ready once its minutes have passed in play.
        journey.Host.Run((Table_hottimereward_database.Data[1].minute * 60) + 2);
        var (timed, gloves) = (player.GetCash(), player.GetItem(eItemType.Glove));
        journey.Click("btnGifBox");
        var hot = journey.Showing<UI_HotTime>();
        journey.ClickIn(hot, "Root/goHotTimeInfo/btnClaim");
        var row = Table_hottimereward_database.Data[1];
        Assert.Equal((timed + row.item1_count, gloves + row.item2_count), (player.GetCash(), player.GetItem(eItemType.Glove)));
        journey.ClickIn(hot, "Root/goHotTimeReward/btnOk");
        journey.BackFrom<UI_HotTime>();
    }

    /// <summary>A coin offer of the shop through the store, the language, and a cloud save and load that restarts the game.</summary>
    private static void Settings(Journey journey)
    {
        var player = Journey.Player;
        journey.Click("btnShop");
        var shop = journey.Showing<UI_Shop>();
        var offer = shop.Owner.GetAllInChildren<UI_ShopItemCash>().First(cash => cash._data is not null);
        var (coins, bought) = (player.GetCash(), DataTableUtill.Shop_Data(offer._data!).item1_count);
        var buy = offer.Owner.GetAllInChildren<KitButton>().First(button => button.Owner.Name == "btnBuy").Owner;
        journey.ScrollIntoView(buy);
        journey.Host.Click(buy);
        journey.ClickIn(journey.Showing<UI_DemoStore>(), "Root/btnBuy");
        Assert.Equal(coins + bought, player.GetCash());
        journey.BackFrom<UI_Shop>();

        journey.Click("btnSetting");
        journey.Showing<UI_Setting>();
        journey.Click("btnLanguage");
        journey.Showing<UI_Language>();
        journey.Click("btnFrench");
        Assert.Equal(SystemLanguage.French, Localization.Get.Language);
        journey.BackFrom<UI_Language>();

        // Saved to the cloud; what is spent afterwards comes back with the load, which starts the game anew.
        journey.Click("btnSave");
        journey.Showing<UI_MsgBox>();
        journey.Click("btnOk");
        var (saved, hammers) = (player.GetCash(), player.GetItem(eItemType.Hammer));
        Assert.True(player.UseCash(100, "Test"));
        journey.Click("btnLoad");
        journey.Host.Run(1.5);
        Assert.Equal(ExitRequest.Restart, journey.Host.World.ExitRequest);
        journey.Relaunch();
        Assert.Equal(SceneNames.Lobby, Scenes.Active);
        Assert.Equal((saved, hammers, SystemLanguage.French), (Journey.Player.GetCash(), Journey.Player.GetItem(eItemType.Hammer), Localization.Get.Language));
        Assert.True(Journey.Player.IsClearStage(BoosterStage));
    }

    /// <summary>Presses a booster's button while the player has none of it, and buys it with coins in the popup that opens.</summary>
    private static void Buy(Journey journey, string button, eItemType item)
    {
        var (coins, held) = (Journey.Player.GetCash(), Journey.Player.GetItem(item));
        journey.Click(button);
        var offer = journey.Showing<UI_BuyItem>();
        var (price, count) = (offer.data!.price, offer.data.item1_count);
        journey.ClickIn(offer, "Root/btnBuy");
        journey.ClickIn(journey.Showing<UI_BuySuccess>(), "Root/btnOk");
        Assert.Equal((coins - price, held + count), (Journey.Player.GetCash(), Journey.Player.GetItem(item)));
    }
}
