/*
 * Checks the prize wheel popup: first its weighted draw alone, then paid stops, free spins and
 * sectors of several prizes played through a headless world. The popup tests call Sectors first,
 * which gives a single sector all the weight, so that a random draw has a known result. They then
 * set the coins or the day's counters, show the wheel and press its buttons. Grants are compared
 * with counts taken beforehand, and world.Heard gives the order in which prizes and closings were
 * announced.
 */
using Oltar;
using Tumblewick.Data;
using Tumblewick.Ui;
using static Tumblewick.Data.eItemType;
using static Tumblewick.Tests.RewardScreenWorld;

namespace Tumblewick.Tests;

public sealed class SpinWheelTests : IDisposable
{
    private readonly RewardScreenWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The weights 10, 0, 30 and 60 run up to 10, 10, 40 and 100. A share of 0.35 asks for 35,
    /// which the third row is the first to reach, while 0.1 is met exactly by the first. With no
    /// weight at all the first row already reaches zero, and with no rows the result is 0, which is
    /// no sector's index.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10f, 0, 30, 60 }, 0.1f, 1)]
    [InlineData(new[] { 10f, 0, 30, 60 }, 0.35f, 3)]
    [InlineData(new[] { 10f, 0, 30, 60 }, 1f, 4)]
    [InlineData(new[] { 0f, 0, 0 }, 0.7f, 1)]
    [InlineData(new float[0], 0.5f, 0)]
    public void A_draw_takes_the_first_sector_whose_running_weight_reaches_the_share(float[] weights, float r, int drawn)
    {
        var rows = weights.Select((weight, i) => new Table_spinwheel_database { index = i + 1, item1_id = Hammer, item1_count = 1, Percontage = weight });

        Assert.Equal(drawn, UI_SweetWheel.CalcReward(rows, r));
    }

    [Fact]
    public void A_paid_stop_grants_at_once_holds_the_popup_through_the_slow_down_and_rests_on_the_prize()
    {
        Sectors(prized: 3);
        // Adding the difference brings the coins to exactly 400 whatever the player started with.
        // The stop leaves 50, so it costs 350.
        Player.AddItem("Test", FreeCash, 400 - Player.GetCash());
        var bombs = Player.GetItem(Bomb);
        var wheel = UI_SweetWheel.Show()!;
        world.Run(1.5);
        var arrow = wheel.Owner.GetAllInChildren<UI_WheelArrow>().Single();
        var pegs = new HashSet<SceneObject>();
        // The set keeps a peg once however many frames it is the last one hit, so eight entries
        // after 33 steps mean that the arrow has met eight different pegs and did not skip over
        // them between frames.
        for (var frame = 0; frame < 33; frame++)
        {
            world.Step();
            pegs.Add(arrow.lastCollision!);
        }

        Assert.Equal(8, pegs.Count);

        world.Click("Root/goTwoBtn/btnStop");
        // The prize and the payment are checked before the wheel has slowed down, so a player who
        // leaves during the turn loses nothing. Sector 3 holds the bomb.
        Assert.Equal((50, bombs + 1, 3), (Player.GetCash(), Player.GetItem(Bomb), wheel.Index));
        Assert.Equal(["Bomb"], world.Heard);
        Assert.True(Shows(wheel, "Root/goOneBtn") && !Shows(wheel, "Root/goTwoBtn"));

        // Both ways out are tried while the wheel is still slowing down, and neither may close the
        // popup before the prize is shown.
        world.Back();
        world.Click("Root/btnClose");
        Assert.Same(wheel, TopPopup);
        Assert.False(Shows(wheel, "Root/Stand/goReward"));

        world.Run(4.5);
        // Eight sectors take 45 degrees apiece, so sector 3 rests around 135. DeltaAngle drops the
        // whole turns, and 17 degrees to either side stays within the sector's half width of 22.5.
        var rest = Maths.DeltaAngle(45 * 3, wheel.TR.Owner.LocalRotation);
        Assert.InRange(rest, -17.01f, 17.01f);
        Assert.True(Shows(wheel, "Root/Stand/goReward"));

        world.Back();
        Assert.Null(TopPopup);
        // A single "closed" at the end shows that the two refused attempts announced no closing.
        Assert.Equal(["Bomb", "closed"], world.Heard);
    }

    [Fact]
    public void Too_few_coins_for_a_stop_open_the_shop_and_spend_and_draw_nothing_and_leave_the_wheel_spinning()
    {
        Sectors(prized: 2);
        // 349 is one coin short of the price, the nearest amount that must be refused.
        Player.AddItem("Test", FreeCash, 349 - Player.GetCash());
        var hammers = Player.GetItem(Hammer);
        var wheel = UI_SweetWheel.Show()!;

        world.Click("Root/goTwoBtn/btnStop");
        world.Run(1);

        // The shop offers the coins; closed again, it leaves the wheel as it was.
        Assert.IsType<UI_Shop>(TopPopup);
        world.Click("Root/btnClose");
        world.Run(1);
        // Index still at 0 shows that no sector was drawn, since drawn sectors count from 1.
        Assert.Equal((349, 0, hammers), (Player.GetCash(), wheel.Index, Player.GetItem(Hammer)));
        Assert.True(Shows(wheel, "Root/goTwoBtn") && wheel.TR.Enabled);
        world.Click("Root/btnClose");
        Assert.Null(TopPopup);
    }

    [Fact]
    public void The_last_free_spin_of_the_day_hides_the_offer_until_the_next_day_and_a_four_prize_sector_grants_all_four()
    {
        Sectors(prized: 8);
        SkipVideos();
        Player.SpinWheelAdCount = 4;
        var before = Kinds();
        // The count of used spins holds only for the date stored beside it, so both are set: four
        // used today leave one of five.
        Player.SpinWheelLastDate = RecordDate.Today;
        var wheel = UI_SweetWheel.Show()!;
        Assert.Equal("Free spins left today: 1", TextOf(wheel, "Root/goRemainingCount/txtRemainingCount"));
        Assert.False(Shows(wheel, "Root/Stand/imgWheel/Reward8"));

        world.Click("Root/goTwoBtn/goFreeBtn");
        Assert.Equal((5, false), (Player.SpinWheelAdCount, Shows(wheel, "Root/goRemainingCount")));
        // The four prizes of sector 8 have a count of 1, so all four kinds rise by exactly one.
        Assert.Equal(before.Select(count => count + 1), Kinds());
        Assert.Equal(["Hammer", "Bomb", "Cross", "Glove"], world.Heard);
        world.Run(5);
        Assert.Same(DataTableUtill.Icon(CardTicket), wheel.imgReward.Sprite);
        world.Back();

        // Showing the popup again reuses the same object, which is why the old wheel reference can
        // still be checked.
        UI_SweetWheel.Show();
        Assert.False(Shows(wheel, "Root/goTwoBtn/goFreeBtn"));
        world.Back();
        world.NextDay();
        UI_SweetWheel.Show();
        Assert.True(Shows(wheel, "Root/goTwoBtn/goFreeBtn"));
        Assert.Equal("Free spins left today: 5", TextOf(wheel, "Root/goRemainingCount/txtRemainingCount"));
    }

    [Fact]
    public void A_sector_of_three_prizes_grants_all_three()
    {
        Sectors(prized: 8, prizes: 3);
        Player.AddItem("Test", FreeCash, 400 - Player.GetCash());
        var before = Kinds();
        UI_SweetWheel.Show();

        world.Click("Root/goTwoBtn/btnStop");

        // The fourth kind stays as it was: its slot has a count of 1 but the kind NONE, and that
        // grants nothing.
        Assert.Equal([before[0] + 1, before[1] + 1, before[2] + 1, before[3]], Kinds());
        Assert.Equal(["Hammer", "Bomb", "Cross"], world.Heard);
    }

    /// <summary>
    /// The order matches the prize slots of sector 8, so an index here is also the slot's position.
    /// </summary>
    private static int[] Kinds() => [Player.GetItem(Hammer), Player.GetItem(Bomb), Player.GetItem(Cross), Player.GetItem(Glove)];

    /// <summary>Eight sectors of one prize each but the last, which has <paramref name="prizes"/>; only <paramref name="prized"/> can be drawn.</summary>
    private static void Sectors(int prized, int prizes = 4)
    {
        // Sector k takes the kind at k - 1, as sectors count from 1 and the array from 0.
        eItemType[] kinds = [FreeCash, Hammer, Bomb, Cross, Glove, Pre_rainbow, Pre_set, Hammer];
        Table_spinwheel_database.Data = new(Enumerable.Range(1, 8).Select(k => KeyValuePair.Create(k, new Table_spinwheel_database
        {
            index = k,
            item1_id = kinds[k - 1],
            item1_count = 1,
            item2_id = k == 8 ? Bomb : NONE,
            item2_count = 1,
            item3_id = k == 8 ? Cross : NONE,
            item3_count = 1,
            item4_id = k == 8 && prizes == 4 ? Glove : NONE,
            item4_count = 1,
            Percontage = k == prized ? 1 : 0,
        })));
    }
}
