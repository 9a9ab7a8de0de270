/*
 * Holds the table that turns a goal into its picture. The template method fills it, with one entry
 * per single goal and a run of entries for goals that come in colours. The base class supplies the
 * shared instance and loads this template when none exists yet.
 */
namespace Tumblewick.Content;

/// <summary>The icon of each kind of goal.</summary>
public class MissionIconManager : IconRegistry<MissionIconManager>
{
    public List<IconInfo> items { get; init; } = [];

    /// <summary>
    /// Null when the goal has no entry.
    /// </summary>
    public Sprite? GetSprite(GoalItem misson) => items.Find(entry => entry.misson == misson)?.sprite;

    /// <summary>
    /// The path must equal the folder and type name from which the registry builds its own path, or
    /// Instance would not find the template.
    /// </summary>
    [Template("Prefabs/UI/MissionIconManager")]
    private static void Build(SceneObject t) => t.Add(new MissionIconManager
    {
        items =
        [
            .. SixFrom(GoalItem.Red, "chips/fruit_{color}"),
            .. SixFrom(GoalItem.RedTube, "chips/buoy_{color}"),
            .. SixFrom(GoalItem.RedBalloon, "chips/balloon_{color}"),
            Icon(GoalItem.Paper, "chips/ingredient"),
            Icon(GoalItem.Hotdog, "chips/stone"),
            Icon(GoalItem.Fire, "chips/lava"),
            Icon(GoalItem.Bell, "chips/bell"),
            Icon(GoalItem.Box, "blocks/crate_2"),
            Icon(GoalItem.RockBlock, "blocks/rock_2"),
            Icon(GoalItem.Statue, "blocks/statue_1"),
            Icon(GoalItem.Carpet, "tiles/carpet"),
            Icon(GoalItem.Glass, "goals/glass"),
            Icon(GoalItem.Balloon, "goals/balloon"),
            Icon(GoalItem.Tube, "goals/tube"),
            Icon(GoalItem.AlarmClock, "goals/alarm_clock"),
            Icon(GoalItem.Change, "goals/change"),
            Icon(GoalItem.Safe, "goals/safe"),
            Icon(GoalItem.Compass, "goals/compass"),
            Icon(GoalItem.Jar, "goals/jar"),
            Icon(GoalItem.ColorBox, "goals/color_box"),
            Icon(GoalItem.RemoteControl, "goals/remote_control"),
            Icon(GoalItem.ReachedStar, "goals/reached_star"),
        ],
    });

    private static IconInfo Icon(GoalItem item, string sprite) => new(item, Sprite.Named(sprite));

    /// <summary>
    /// Adds the number of the colour to the first goal, so the goals of a run must follow one
    /// another in the order of ItemColor: the variant numbered 2 belongs to the goal two after the
    /// red one.
    /// </summary>
    private static IEnumerable<IconInfo> SixFrom(GoalItem red, string sprite) =>
        TemplateParts.ColorVariants(sprite).Select(variant => new IconInfo(red + (int)variant.color, variant.sprite));

    public sealed record IconInfo(GoalItem misson, Sprite? sprite);
}
