/*
 * Checks what follows when a page is shown: the question about rating the game, and the ads. The
 * constructor sets up a default page, Home, and a page, Shop, that carries the popup and ads tags.
 * The tests go from one to the other through UIAssistant, with player progress and the time run
 * deciding whether anything appears.
 */
using Oltar;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Tests.Game.KitParts;

public sealed class KitPagesTests : IDisposable
{
    private readonly KitPage host = new();
    private readonly UIAssistant pages;

    public KitPagesTests()
    {
        var kit = new SceneObject("Kit");
        kit.Add(new Project());
        kit.Add(new TrueTime());
        kit.Add(new LocalizationAssistant());
        var (home, shop) = (kit.Child("Home").Add(new CPanel()), kit.Child("Shop").Add(new CPanel()));
        pages = kit.Add(new UIAssistant
        {
            UImodules = [kit],
            pages =
            [
                new() { name = "Home", panels = [home], default_page = true },
                new() { name = "Shop", panels = [shop], tags = ["popup", "ads"] },
            ],
        });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_rating_question_waits_for_a_player_who_has_come_far_asks_once_a_run_and_a_later_answer_holds_for_a_day()
    {
        new SceneObject("Services").Add(new ServiceAssistant());
        // Stops one stage short of what is needed: with a MinLevel of 10 it would score stages 1
        // to 8, and stage 9 is added further down.
        for (var stage = 1; stage < ServiceAssistant.MinLevel - 1; stage++)
        {
            CurrentUser.main.UpdateLevelStatistic(stage, entry => entry.bestScore = 100);
        }

        // Runs the required time first, so that only the player's progress can hold the question
        // back.
        host.Run(ServiceAssistant.MinRunSeconds);
        Assert.False(Asks(), "The player is not far enough on.");
        CurrentUser.main.UpdateLevelStatistic(ServiceAssistant.MinLevel - 1, entry => entry.bestScore = 100);
        Assert.True(Asks());

        // The second answer puts the question off, which stores the next time as a count of ticks.
        UITemplate<UIPopup>.Get.Open.OfType<KitQuestion>().Single().Answers[1].Click();
        host.Step(2);
        var putOff = new DateTime(long.Parse(Preferences.GetString(ServiceAssistant.NextShowKey), CultureInfo.InvariantCulture));
        Assert.Equal(TrueTime.Now.AddDays(1), putOff, TimeSpan.FromSeconds(1));
        Assert.False(Asks(), "It was asked in this run.");
    }

    [Fact]
    public void A_page_that_carries_ads_asks_a_plug_in_for_a_regular_one_and_plug_ins_are_looked_after_every_two_seconds()
    {
        var plugIn = new CountingAd();
        // Registered before the Advertising object is made, so it is there for the first round of
        // updates.
        Advertising.integrations.Add(plugIn);
        new SceneObject("Ads").Add(new Advertising());
        host.Run(4.1);
        pages.ShowPage("Shop");

        // In 4.1 seconds, updates at about 0, 2 and 4 seconds make three.
        Assert.Equal((3, "Regular"), (plugIn.Updates, string.Join(",", plugIn.Shown)));
        // With this item owned, a second visit to Shop must ask for nothing, so the list still
        // holds its single entry.
        CurrentUser.main[ItemID.noads] = 1;
        pages.ShowPage("Home");
        pages.ShowPage("Shop");
        Assert.Equal("Regular", string.Join(",", plugIn.Shown));
    }

    /// <summary>
    /// Goes by way of Home so that Shop is shown anew each time, then steps the page to let a popup
    /// open before looking for it.
    /// </summary>
    private bool Asks()
    {
        pages.ShowPage("Home");
        pages.ShowPage("Shop");
        host.Step(3);
        return UITemplate<UIPopup>.Get.Open.OfType<KitQuestion>().Any();
    }

    private sealed class CountingAd : IAdIntegration
    {
        public int Updates { get; private set; }

        public List<AdType> Shown { get; } = [];

        public override void OnUpdate() => Updates++;

        /// <summary>
        /// Always ready, so when no ad is shown it is the caller that held it back.
        /// </summary>
        public override bool IsReady(AdType type) => true;

        public override void Show(AdType type, Action? onComplete) => Shown.Add(type);
    }
}
