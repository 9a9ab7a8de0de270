/*
 * Registers one goal template for each collectable block or tile. Every method passes a target
 * template name and the reported GoalItem to Goal, which adds the CollectionGoal.
 */
namespace Tumblewick.Content;

/// <summary>The collection goals of blocks and tiles, each counting the copies of one template.</summary>
internal static class BlockGoals
{
    [Template(ContentUtill.Folder + "GlassGoal")]
    private static void Glass(SceneObject t) => Goal(t, nameof(Content.Glass), GoalItem.Glass);

    [Template(ContentUtill.Folder + "RockBlockGoal")]
    private static void Rock(SceneObject t) => Goal(t, nameof(RockBlock), GoalItem.RockBlock);

    /// <summary>
    /// The goal item is Box although the target template is Sandwich; the two names are
    /// independent.
    /// </summary>
    [Template(ContentUtill.Folder + "SandwichGoal")]
    private static void Crate(SceneObject t) => Goal(t, nameof(Sandwich), GoalItem.Box);

    [Template(ContentUtill.Folder + "StatueGoal")]
    private static void Statue(SceneObject t) => Goal(t, nameof(StatueBlock), GoalItem.Statue);

    [Template(ContentUtill.Folder + "ColorBoxGoal")]
    private static void ColorBox(SceneObject t) => Goal(t, nameof(ColorBoxBlock), GoalItem.ColorBox);

    /// <summary>Every remote control of the board.</summary>
    [Template(ContentUtill.Folder + "RemoteGoal")]
    private static void Remote(SceneObject t) => Goal(t, nameof(RemoteControl), GoalItem.RemoteControl, all: true);

    /// <summary>
    /// The target name comes from nameof on the content class, so that class and its template must
    /// share a name for BlockParts.Shared to find it.
    /// </summary>
    private static void Goal(SceneObject t, string target, GoalItem item, bool all = false) => t.Add(new CollectionGoal
    {
        target = BlockParts.Shared<ISlotContent>(target),
        type = item,
        toDestroyAllTargets = all,
    });
}
