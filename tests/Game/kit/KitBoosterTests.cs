/*
 * Builds the booster menu and the booster strip from their templates on a KitPage and reads the
 * outcome from the scene tree. Every test calls Session first, since it adds the assistants and
 * makes a parsed showcase stage the current session. The menu tests then set the player's items
 * before they build the menu, and step the page so that it can fill itself.
 */
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Services;
using Tumblewick.Ui;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Game.KitParts;

/// <summary>The kit's booster menu: which boosters its panels offer on which stage, what a press chooses, its hearts and its strip.</summary>
public sealed class KitBoosterTests : IDisposable
{
    private readonly KitPage page = new();

    public void Dispose() => page.Dispose();

    [Theory]
    [InlineData("blocks.stage", "ExtraMovesBooster SurpriseBooster", "FireworkBooster GloveBooster TornadoBooster")]
    [InlineData("rules/chain.stage", "ExtraMovesBooster PaintBooster PearlBooster SurpriseBooster", "FireworkBooster GloveBooster TornadoBooster")]
    public void The_panels_offer_the_boosters_that_suit_the_stage_in_name_order_and_a_press_chooses_only_one_the_player_has(
        string stage, string single, string multiple)
    {
        // The chain stage adds paint and pearl to the single-use shelf, while the other shelf is
        // the same on both stages.
        var session = Session(stage);
        (CurrentUser.main[ItemID.glove], CurrentUser.main[ItemID.firework]) = (0, 3);
        var menu = page.Build(t => Templates.Require(BoosterMenu.TemplatePath).Instantiate(t));
        page.Step();

        Assert.Equal((single, multiple), (Offered(menu, "SingleUse"), Offered(menu, "MultipleUse")));
        var buttons = menu.Find("Panel/MultipleUse/Buttons")!.Children.Select(child => child.Require<BoosterButton>()).ToList();
        // In name order the firework comes first with 3 and the glove second with 0. A hidden
        // counter is read as 0, so the test doesn't mind whether an empty one is hidden or shows
        // its zero.
        Assert.Equal(["3", "0"], buttons.Take(2).Select(button => button.counter!.Owner.IsActive ? button.counter.Value : "0"));

        // The glove is pressed first, while nothing is chosen, so a wrong choice can't hide behind
        // the firework chosen next.
        page.Click(buttons[1].button.Owner);
        Assert.False(session.mBooster.IsAlive() || session.boosterSelected, "a booster the player has none of was chosen");
        page.Click(buttons[0].button.Owner);
        Assert.Equal(("FireworkBooster", true), (session.mBooster!.Owner.Name, session.boosterSelected));
    }

    /// <summary>
    /// There are five life slots: 7 lives fill all the hearts and leave 7 - 5 = 2 for the text,
    /// while 3 lives leave the last two hearts clear.
    /// </summary>
    [Theory]
    [InlineData(7, "1 1 1 1 1", "+2")]
    [InlineData(5, "1 1 1 1 1", "")]
    [InlineData(3, "1 1 1 0 0", "")]
    [InlineData(0, "0 0 0 0 0", "")]
    public void A_heart_shows_while_its_life_is_there_and_lives_beyond_the_hearts_are_counted_beside_them(int lives, string alphas, string extra)
    {
        Session("blocks.stage");
        (CurrentUser.main[ItemID.life], CurrentUser.main[ItemID.lifeslot]) = (lives, 5);
        var menu = page.Build(t => Templates.Require(BoosterMenu.TemplatePath).Instantiate(t));
        page.Step();

        var hearts = menu.Find("Panel/Hearts")!.GetAllInChildren<Heart>();
        // A lost life only makes its heart transparent, so five values are expected in every case.
        Assert.Equal(alphas, string.Join(" ", hearts.Select(heart => heart.image.Color.A.ToString(CultureInfo.InvariantCulture))));
        Assert.Equal(extra, menu.Find("Panel/txtExtraLives")!.Require<Text>().Value);
    }

    [Fact]
    public void The_strip_rises_and_sinks_away_while_the_game_is_paused()
    {
        Session("blocks.stage");
        var strip = page.Build(t => Templates.Require(BoosterUI.TemplatePath).Instantiate(t)).Require<BoosterUI>();
        Assert.False(strip.Owner.IsActive);
        // Stopped only after the strip is built. Routines and clips that followed scaled time
        // would now stand still, and the checks below would fail.
        Time.Scale = 0;

        var clips = strip.Owner.Require<ClipPlayer>();
        // The page's canvas runs the routines because the strip itself starts inactive and is
        // inactive again once hidden.
        var runner = page.Page.Require<Canvas>();
        runner.StartRoutine(strip.Show());
        page.Run(0.1);
        // After 0.1 seconds of running, the clip must stand at about 0.1, within 0.02, in spite of
        // the zero scale.
        Assert.Equal(0.1f, clips.TimeOf(BoosterUI.ShowClip), 0.02f);
        page.Run(0.5);
        Assert.True(strip.Owner.IsActive, "the strip did not stay shown");

        runner.StartRoutine(strip.Hide());
        page.Run(0.5);
        Assert.False(strip.Owner.IsActive);
    }

    /// <summary>
    /// Keeps the order of the children, so comparing the joined names also checks the sorting.
    /// </summary>
    private static string Offered(SceneObject menu, string shelf) =>
        string.Join(" ", menu.Find($"Panel/{shelf}/Buttons")!.Children.Select(child => child.Require<BoosterButton>().booster!.Owner.Name));

    private static SessionInfo Session(string stage)
    {
        var kit = new SceneObject("Kit");
        kit.Add(new Project());
        kit.Add(new LocalizationAssistant());
        kit.Add(new LevelAssistant());
        kit.Add(new ProfileAssistant());
        kit.Add(new SessionAssistant());
        // Reads the stage file from the repository's assets, so an edit to a showcase stage can
        // change which boosters these tests should expect.
        var source = File.ReadAllText(Path.Combine(Repository.Root, "assets", "stages", "showcase", stage));
        var session = new SessionInfo(StageParser.Parse(source).ToDesign());
        SessionInfo.current = session;
        return session;
    }
}
