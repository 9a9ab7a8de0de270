/*
 * Answers which picture stands for a goal, a finished state or an item, from lists that the
 * template fills. The GetSprite overloads only look up; showing the result is a separate step, by
 * assigning sprite. A stage mission is first translated into a goal and then looked up as one.
 */
namespace Tumblewick.Content;

/// <summary>A view's own small table of icons: for goals, for done and not done, or for items. A missing icon is null.</summary>
public class SetSpriteIcon : Component
{
    public enum Target
    {
        Sprite,
        Image,
        Item,
    }

    public enum Action
    {
        ChangeGoal,
        ChangeState,
        ChangeItem,
    }

    public enum State
    {
        True,
        False,
    }

    public Target target { get; init; }

    /// <summary>Says which of the lists the template fills.</summary>
    public Action action { get; init; }

    public List<(GoalItem item, Sprite? sprite)> sprites { get; init; } = [];

    public List<(State state, Sprite? sprite)> states { get; init; } = [];

    public List<(eItemType item, Sprite? sprite)> items { get; init; } = [];

    public Sprite? sprite
    {
        get => SpriteView.Read(View);
        set => SpriteView.Write(View, value);
    }

    /// <summary>
    /// The Item target has no view, so there sprite reads as null and assigning it does nothing.
    /// </summary>
    private Component? View => target switch
    {
        Target.Sprite => Owner.Require<SpriteRenderer>(),
        Target.Image => Owner.Require<Image>(),
        _ => null,
    };

    /// <summary>
    /// With no match, Find returns a default tuple, whose sprite is null. The action is not
    /// checked, so an unfilled list simply gives null.
    /// </summary>
    public Sprite? GetSprite(GoalItem item) => sprites.Find(entry => entry.item == item).sprite;

    public Sprite? GetSprite(bool isClear) => states.Find(entry => entry.state == (isClear ? State.True : State.False)).sprite;

    public Sprite? GetSprite(eItemType item) => items.Find(entry => entry.item == item).sprite;

    /// <summary>
    /// Missions not named here become IndexLast, which gives null unless the list has an entry for
    /// it.
    /// </summary>
    public Sprite? GetSprite(eStageMission mission) => GetSprite(mission switch
    {
        eStageMission.Color_A => GoalItem.Red,
        eStageMission.Color_B => GoalItem.Green,
        eStageMission.Color_C => GoalItem.Blue,
        eStageMission.Color_D => GoalItem.Yellow,
        eStageMission.Glass => GoalItem.Glass,
        eStageMission.HotDog => GoalItem.Hotdog,
        eStageMission.Sign => GoalItem.Paper,
        eStageMission.Box => GoalItem.Box,
        eStageMission.Bell => GoalItem.Bell,
        eStageMission.Balloon => GoalItem.Balloon,
        eStageMission.Clock => GoalItem.AlarmClock,
        eStageMission.Rock => GoalItem.RockBlock,
        eStageMission.Change => GoalItem.Change,
        _ => GoalItem.IndexLast,
    });
}
