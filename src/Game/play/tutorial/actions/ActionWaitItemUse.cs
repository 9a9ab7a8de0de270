using System.Xml.Linq;

namespace Tumblewick.Play;

/// <summary>Waits until the tutorial's booster has been used, or a move spent, and then for the board to settle.</summary>
public sealed class ActionWaitItemUse : ActionInfo
{
    private const float Settle = 0.1f;

    /// <summary>The tutorial's booster when this step was read: an item-use step before it in the script names it.</summary>
    public eItemType targetItem { get; } = UI_IngameBoosterButton.Booster;

    public eItemType type { get; private set; } = eItemType.NONE;

    public override void Serialize(XElement xml)
    {
    }

    public override void Deserialize(XElement xml)
    {
    }

    public override void SetItemUseType(eItemType item) => type = item;

    public override IEnumerator Logic()
    {
        var moves = ActionWaitNextMove.MovesLeft();
        while (type != targetItem && ActionWaitNextMove.MovesLeft() == moves)
        {
            yield return null;
        }

        if (SessionInfo.current is { } session)
        {
            session.settings.tutorialFreeBooster = false;
        }

        while (type != eItemType.Glove && ActionWaitNextMove.Mode() != PlayingMode.Gravity)
        {
            yield return null;
        }

        while (ActionWaitNextMove.Mode() != PlayingMode.Wait)
        {
            yield return null;
        }

        yield return Wait.Seconds(Settle);
    }
}
