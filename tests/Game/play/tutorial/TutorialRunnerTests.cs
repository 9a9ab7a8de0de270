using System.Xml.Linq;
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Game.Play;

/// <summary>How a tutorial script is read, and what skipping it leaves.</summary>
public sealed class TutorialRunnerTests
{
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
        var inOrder = Dialogue.GetActionList(entry).OfType<ActionWaitItemUse>().Select(wait => wait.targetItem);
        UI_IngameBoosterButton.Booster = eItemType.NONE;
        Dialogue.GetActionParameter(entry).Text = "<t><ActionWaitItemUse/><ActionItemUse booster=\"Hammer\"/></t>";
        var reversed = Dialogue.GetActionList(entry).OfType<ActionWaitItemUse>().Select(wait => wait.targetItem);

        Assert.Equal([eItemType.Hammer, eItemType.Hammer, eItemType.NONE], [.. inOrder, .. reversed]);
    }

    [Fact]
    public void Skipping_while_a_line_waits_ends_the_tutorial_and_leaves_a_stage_that_plays()
    {
        using var game = new GameSceneWorld(File.ReadAllText(Path.Combine(Repository.Root, "assets", "stages", "001.stage")), 1);
        game.RunUntil(() => ActionSay.bubble is { } bubble && bubble.IsAlive() && bubble.clickHandler.Owner.IsActive, seconds: 20);
        var dialogue = ILiveContentUtill.GetAll<Dialogue>().Single();

        game.Click(dialogue.btn_Skip.Owner);
        game.Run(5);

        Assert.False(ActionSay.bubble.IsAlive() || ILiveContentUtill.Contains<Dialogue>() || ILiveContentUtill.Contains<Character>());
        Assert.Null(Slot.interactive);
        Assert.True(GameSceneWorld.Session.settings is { allowsToSave: true, showHints: true, mBoostersEnable: true });
        game.Swap((0, 1), (1, 1));
        game.RunUntil(() => GameSceneWorld.Mode == PlayingMode.Wait, seconds: 20);
    }
}
