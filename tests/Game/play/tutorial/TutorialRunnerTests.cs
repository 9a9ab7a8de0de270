/*
 * Runs tutorial scripts in two ways. The parsing tests need just an entered headless world, in
 * which they turn XML text into actions and compare what was read. The others load a real stage
 * file into a simulated game scene, advance it until a given tutorial moment, then skip, replay or
 * inspect the board. They share a pattern: wait for a state, act, let some seconds pass, then
 * check the static state a tutorial could leave behind, such as the dialogue, the character, the
 * speech bubble and the restriction on slots.
 */
using System.Xml.Linq;
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;
using Tumblewick.Workshop;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Play;

/// <summary>How a tutorial script is read, and what skipping it leaves.</summary>
public sealed class TutorialRunnerTests
{
    /// <summary>
    /// An expected null means that Parse returned no action at all. Wrong case in the element name,
    /// a missing or unknown setting and slots without parentheses all end that way. Readable
    /// settings come back normalised: "(3,4);(3, 5)" is reported as "(3, 4);(3, 5)".
    /// </summary>
    [Theory]
    [InlineData("""<actionsay key="WELCOME"/>""", null)]
    [InlineData("""<ActionJump/>""", null)]
    [InlineData("""<ActionHighlightSlots slots="3,4"/>""", null)]
    [InlineData("""<ActionHighlightSlots slots="(3,4);(3, 5)"/>""", "(3, 4);(3, 5)")]
    [InlineData("""<ActionItemUse booster="Rocket"/>""", null)]
    [InlineData("""<ActionItemUse booster="hammer"/>""", "Hammer")]
    [InlineData("""<ActionDelay></ActionDelay>""", null)]
    [InlineData("""<ActionDelay>1.5</ActionDelay>""", "1.5 s")]
    [InlineData("""<ActionWaitNextMove skip="true"/>""", "skip 0")]
    [InlineData("""<ActionWaitNextMove skip="1"/>""", "skip 1")]
    public void A_step_is_read_from_its_exact_class_name_and_dropped_when_its_settings_cannot_be_read(string element, string? read)
    {
        using var host = new HeadlessHost();
        host.World.Enter();
        var action = ActionInfo.Parse(XElement.Parse(element));

        // A wait for the next move is judged by its skip flag instead of its details, to show that
        // "1" sets the flag and "true" leaves it unset without dropping the step.
        Assert.Equal(read, action switch
        {
            null => null,
            ActionWaitNextMove wait => $"skip {(wait.skipMatching ? 1 : 0)}",
            _ => action.GetDetails(),
        });
    }

    [Fact]
    public void A_wait_for_a_booster_takes_the_booster_of_an_item_use_read_before_it()
    {
        using var host = new HeadlessHost();
        host.World.Enter();
        var entry = new ILevelExtension.LevelExtensionInfo(null);
        Dialogue.GetActionParameter(entry).Text = "<t><ActionItemUse booster=\"Hammer\"/><ActionWaitItemUse/><ActionWaitItemUse/></t>";
        // The filter and the read of targetItem are lazy and run in the assertion below, after the
        // text and the static booster have changed. Two Hammers there show that the parsed waits
        // hold their own values.
        var inOrder = Dialogue.GetActionList(entry).OfType<ActionWaitItemUse>().Select(wait => wait.targetItem);
        // The booster is static and could carry Hammer over from the first script, so it is
        // cleared before the script in which the wait comes first and has nothing to take.
        UI_IngameBoosterButton.Booster = eItemType.NONE;
        Dialogue.GetActionParameter(entry).Text = "<t><ActionWaitItemUse/><ActionItemUse booster=\"Hammer\"/></t>";
        var reversed = Dialogue.GetActionList(entry).OfType<ActionWaitItemUse>().Select(wait => wait.targetItem);

        Assert.Equal([eItemType.Hammer, eItemType.Hammer, eItemType.NONE], [.. inOrder, .. reversed]);
    }

    [Fact]
    public void Skipping_while_a_line_waits_ends_the_tutorial_and_leaves_a_stage_that_plays()
    {
        using var game = new GameSceneWorld(File.ReadAllText(Path.Combine(Repository.Root, "assets", "stages", "001.stage")), 1);
        // A bubble with an active click handler is one that waits for the player, so the skip
        // below interrupts a line and not an animation.
        game.RunUntil(() => ActionSay.bubble is { } bubble && bubble.IsAlive() && bubble.clickHandler.Owner.IsActive, seconds: 20);
        var dialogue = ILiveContentUtill.GetAll<Dialogue>().Single();

        game.Click(dialogue.btn_Skip.Owner);
        game.Run(5);

        Assert.False(ActionSay.bubble.IsAlive() || ILiveContentUtill.Contains<Dialogue>() || ILiveContentUtill.Contains<Character>());
        Assert.Null(Slot.interactive);
        Assert.True(GameSceneWorld.Session.settings is { allowsToSave: true, showHints: true, mBoostersEnable: true });
        // An ordinary swap that brings the board back to its waiting mode shows that input and
        // matching work again after the skip.
        game.Swap((0, 1), (1, 1));
        game.RunUntil(() => GameSceneWorld.Mode == PlayingMode.Wait, seconds: 20);
    }

    [Fact]
    public void Skipping_while_the_tutorial_is_still_coming_on_leaves_nothing_behind()
    {
        using var game = StageOne();
        // Here the skip comes as soon as its button is active, without waiting for a bubble, so
        // that it hits the tutorial during its entrance.
        game.RunUntil(() => ILiveContentUtill.GetAll<Dialogue>().FirstOrDefault() is { } shown && shown.btn_Skip.Owner.IsActive, seconds: 20);

        game.Click(ILiveContentUtill.GetAll<Dialogue>().Single().btn_Skip.Owner);
        game.Run(5);

        Assert.False(ILiveContentUtill.Contains<Dialogue>() || ILiveContentUtill.Contains<Character>() || ActionSay.bubble.IsAlive());
        Assert.Null(Slot.interactive);
    }

    [Fact]
    public void A_replay_from_the_pause_in_the_middle_of_a_tutorial_starts_it_afresh_and_a_cleared_stage_replays_without_it()
    {
        using var game = StageOne();
        // Follows the lesson until it restricts play to certain slots. The pattern also fails on
        // null, so both no restriction and an empty one count as not there yet, and 50 steps bound
        // the search.
        for (var step = 0; step < 50 && Slot.interactive is not { Count: > 0 }; step++)
        {
            Tumblewick.Tests.Tutorials.Follow(game);
        }

        Assert.NotNull(Slot.interactive);
        Replay(game);
        game.RunUntil(() => GameSceneWorld.Mode == PlayingMode.Wait && ILiveContentUtill.Contains<Dialogue>(), seconds: 30);
        // Exactly one dialogue and one character show that those of the interrupted run are gone
        // and not doubled by the restart.
        Assert.Single(ILiveContentUtill.GetAll<Dialogue>());
        Assert.Single(ILiveContentUtill.GetAll<Character>());

        // Once the stage counts as cleared, the next replay has to come up without its tutorial.
        UserData.Current.StageClear(1, 5000);
        Replay(game);
        game.RunUntil(() => GameSceneWorld.Mode == PlayingMode.Wait, seconds: 30);
        // The extra seconds give a tutorial that wrongly starts late the time to appear before its
        // absence is checked.
        game.Run(3);

        Assert.False(ILiveContentUtill.Contains<Dialogue>() || ILiveContentUtill.Contains<Character>() || ActionSay.bubble.IsAlive());
        Assert.Null(Slot.interactive);
        var settings = GameSceneWorld.Session.settings;
        Assert.Equal((true, true, true, true), (settings.mBoostersEnable, settings.sBoostersEnable, settings.showHints, settings.allowsToSave));
    }

    /// <summary>The pause popup's replay, past any interstitial, and the start popup's play.</summary>
    private static void Replay(GameSceneWorld game)
    {
        // Marks an interstitial as just shown, which starts the interval before the next one is
        // due, so none should come between the pause popup and the start popup.
        UserData.Current.ShowInterstitial();
        UI_Pause.Show();
        game.ClickInPopup("Root/btnReplay");
        game.RunUntil(() => GameSceneWorld.TopPopup is UI_StageInfo, seconds: 60);
        game.ClickInPopup("Root/btnPlay");
        game.RunUntil(() => GameSceneWorld.TopPopup is not UI_StageInfo, seconds: 20);
    }

    [Theory]
    [InlineData(1, 11)]
    [InlineData(1, 12)]
    [InlineData(8, 13)]
    public void Bombs_taken_along_to_a_stage_with_a_tutorial_leave_the_chips_of_its_lesson_alone(int stage, int seed)
    {
        var source = File.ReadAllText(Path.Combine(Repository.Root, "assets", "stages", $"{stage:000}.stage"));
        using var game = new GameSceneWorld(source, stage, seed, items: [eItemType.Pre_rainbow, eItemType.Pre_set]);
        var laid = LaidCells(source);

        // Chips that are not default slot content are taken to be the bombs that the two items
        // brought along.
        var bombs = Slot.allActive.Values.Where(slot => slot.chip.IsAlive() && slot.chip is not IDefaultSlotContent).ToList();
        // The count comes first because the next check would pass trivially if no bomb had been
        // placed.
        Assert.Equal(4, bombs.Count);
        Assert.DoesNotContain(bombs, slot => laid.Contains(slot.position));
        // Checks the same rule from the other side: the cells drawn with a letter still hold
        // ordinary chips.
        Assert.All(laid, cell => Assert.IsAssignableFrom<IDefaultSlotContent>(Slot.allActive[cell].chip));
    }

    /// <summary>The cells of the board picture that hold a fruit letter; the picture's top row is the board's highest.</summary>
    private static HashSet<int2> LaidCells(string source)
    {
        // The picture starts after the line that reads "board" and ends at the first blank line.
        var rows = source.Split('\n').SkipWhile(line => line.Trim() != "board").Skip(1).TakeWhile(line => line.Trim().Length > 0).ToList();
        // Rows are read from the top while y counts from the bottom: of 9 rows the first gets y =
        // 8 and the last y = 0. The x index is taken before the filter, so symbols that are
        // skipped still count as columns.
        return [.. rows.SelectMany((row, index) => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select((symbol, x) => (symbol, cell: new int2(x, rows.Count - 1 - index)))
            .Where(entry => entry.symbol.Length == 1 && "RGBYPO".Contains(entry.symbol[0], StringComparison.Ordinal))
            .Select(entry => entry.cell))];
    }

    private static GameSceneWorld StageOne() =>
        new(File.ReadAllText(Path.Combine(Repository.Root, "assets", "stages", "001.stage")), 1);
}
