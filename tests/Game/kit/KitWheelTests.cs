/*
 * Checks the prize wheel from its weighted draw to its turning view. Prizes are drawn straight
 * from a SpinWheelAssistant, or through the view that Open builds from its template once the
 * number of spins is set. xUnit makes a new instance for each test, so the page and the Project
 * are set up before each one and the page is disposed after it, while CurrentUser.main holds the
 * balances that the tests compare.
 */
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;

namespace Tumblewick.Tests.Game.KitParts;

public sealed class KitWheelTests : IDisposable
{
    private readonly KitPage page = new();

    public KitWheelTests() => new SceneObject("Core").Add(new Project());

    public void Dispose() => page.Dispose();

    [Fact]
    public void The_draw_follows_the_weights_and_a_weightless_prize_never_comes()
    {
        var wheel = new SceneObject("Prizes").Add(new SpinWheelAssistant
        {
            rewards = [new(ItemID.coin, 10, 1), new(ItemID.life, 1, 0), new(ItemID.spin, 1, 3)],
        });
        var drawn = Enumerable.Range(0, 400).Select(_ => wheel.EmitReward()!.item).ToList();

        Assert.DoesNotContain(ItemID.life, drawn);
        // Weights 1, 0 and 3 give coins one draw in four, so about 100 of 400; the range leaves
        // some 3.5 standard deviations either way for chance.
        Assert.InRange(drawn.Count(item => item == ItemID.coin), 70, 130);
        var coins = CurrentUser.main[ItemID.coin] - ProfileAssistant.FirstStartCount(ItemID.coin);
        Assert.Equal(drawn.Count(item => item == ItemID.coin) * 10, coins);
        Assert.Null(new SceneObject("Empty").Add(new SpinWheelAssistant()).EmitReward());
    }

    [Theory]
    [InlineData(250, 10)]
    [InlineData(7, 5)]
    [InlineData(3, 3)]
    public void A_big_prize_flies_fewer_icons(int count, int icons) => Assert.Equal(icons, SpinWhellItem.IconsFor(count));

    [Fact]
    public void A_spin_grants_the_prize_and_stops_inside_its_sector_and_a_press_without_spins_turns_nothing()
    {
        var wheel = Open(spins: 1);
        var turning = wheel.wheel!;

        // The spin's own cost is taken off beforehand, so the sum below also holds when the prize
        // is itself spins.
        var before = Enum.GetValues<ItemID>().ToDictionary(item => item, item => CurrentUser.main[item] - (item == ItemID.spin ? 1 : 0));

        wheel.Spin();
        page.RunUntil(() => !wheel.spinnig, seconds: 20);

        // A sector is 30 degrees wide and counting starts after two full turns: at -815 degrees,
        // 95 / 30 rounds to sector 3, whose centre is -810.
        var sector = (int)MathF.Round((-720 - turning.LocalRotation) / 30);
        var prize = SpinWheelAssistant.main.rewards[sector];
        Assert.InRange(turning.LocalRotation, SpinWheel.StopAngle(11, -0.5f), SpinWheel.StopAngle(0, 0.5f));
        Assert.Equal(before[prize.item] + prize.count, CurrentUser.main[prize.item]);
        Assert.Equal((-720, -1050), (SpinWheel.StopAngle(0, 0), SpinWheel.StopAngle(11, 0)));

        // The prize may have been spins, so the balance is emptied before the refused press.
        CurrentUser.main[ItemID.spin] = 0;
        var still = turning.LocalRotation;
        var (smallest, refused) = (1f, false);
        wheel.Spin();
        for (var frame = 0; frame < 180; frame++)
        {
            page.Step();
            smallest = Math.Min(smallest, wheel.spinButton!.Owner.LocalScale.X);
            refused |= wheel.Owner.Find("Root/NoSpins")!.ActiveSelf;
        }

        Assert.Equal((0.95f, still, 0), (smallest, turning.LocalRotation, CurrentUser.main[ItemID.spin]));
        Assert.True(refused);
    }

    [Fact]
    public void The_ring_is_copies_of_its_first_light_and_fills_up_with_the_second()
    {
        var wheel = Open(spins: 0);
        var lights = SpinWheelDot.all;

        Assert.Equal(24, lights.Count);
        Assert.Equal(24, wheel.Owner.GetAllInChildren<SpinWheelDot>().Count);
        // Halfway through a second the sweep has lit about half the ring (at 0.5, lights 0 to 11),
        // so the comparison sees both states.
        page.RunUntil(() => Time.UnscaledNow % 1 is > 0.4f and < 0.6f && SpinWheelDot.func == SpinWheelDot.PatternE, seconds: 15);
        page.Step();
        Assert.Equal(
            [.. lights.Select(light => Time.UnscaledNow % 1 > light.index / 24f)],
            lights.Select(light => light.state));
    }

    private SpinWheel Open(int spins)
    {
        CurrentUser.main[ItemID.spin] = spins;
        return page.Build(t => Templates.Require(SpinWheel.TemplatePath).Instantiate(t)).Require<SpinWheel>();
    }
}
