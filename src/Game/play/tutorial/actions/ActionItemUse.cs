using System.Xml.Linq;

namespace Tumblewick.Play;

/// <summary>
/// Makes the next use of a booster free. Read while the board is built, it already tells the booster bar that only this
/// booster's button works.
/// </summary>
public sealed class ActionItemUse : ActionInfo
{
    public eItemType targetItem { get; private set; } = eItemType.NONE;

    public BoosterItem boosterList { get; private set; }

    public override void Serialize(XElement xml) => xml.SetAttributeValue("booster", boosterList.ToString());

    /// <exception cref="FormatException">The name is none of the boosters that a tutorial hands out.</exception>
    public override void Deserialize(XElement xml)
    {
        var name = xml.Attribute("booster")?.Value ?? "";
        if (!Enum.TryParse<BoosterItem>(name, ignoreCase: true, out var booster) || !Enum.IsDefined(booster)
            || !Enum.TryParse<eItemType>(name, ignoreCase: true, out var item))
        {
            throw new FormatException($"\"{name}\" is no booster of a tutorial.");
        }

        (boosterList, targetItem) = (booster, item);
        UI_IngameBoosterButton.Booster = item;
    }

    public override IEnumerator Logic()
    {
        UI_IngameBoosterButton.isClick = false;
        if (SessionInfo.current is { } session)
        {
            session.settings.tutorialFreeBooster = true;
        }

        yield break;
    }

    public override void OnDialogueComplete()
    {
        if (SessionInfo.current is { } session)
        {
            session.settings.tutorialFreeBooster = false;
        }
    }

    public override string GetDetails() => boosterList.ToString();
}
