/*
 * Passes a step's settings to a pointing hand, found among the live objects or emitted from a
 * template. Logic starts the hand's Show or Hide as a routine on the hand itself and ends without
 * waiting, so the script goes on while the hand moves. The hand it kept in handler is the one that
 * the dialogue's end and item-use reports act on later.
 */
using System.Xml.Linq;
using Varnok.GameCore;

namespace Tumblewick.Play;

/// <summary>Shows the pointing hand on cells or on the tutorial booster's button, or puts it away when there is neither.</summary>
public sealed class ActionHelper : ActionInfo
{
    public const string HandTemplate = "Helper";

    public bool isBooster { get; set; }

    public List<int2> slots { get; private set; } = [];

    public DialogueHelper.LoopingMode looping { get; set; }

    public bool autohide { get; set; } = true;

    public DialogueHelper? handler { get; private set; }

    public override void Serialize(XElement xml)
    {
        xml.SetAttributeValue("isBooster", Written(isBooster));
        if (!isBooster)
        {
            // A booster hand takes its place from the button, so these three are written and read
            // for cells only.
            xml.SetAttributeValue("slots", Written(slots));
            xml.SetAttributeValue("looping", Written((int)looping));
            xml.SetAttributeValue("autohide", Written(autohide));
        }
    }

    public override void Deserialize(XElement xml)
    {
        isBooster = Flag(xml, "isBooster", false);
        if (!isBooster)
        {
            slots = Slots(xml, "slots");
            looping = (DialogueHelper.LoopingMode)Integer(xml, "looping", 0);
            autohide = Flag(xml, "autohide", true);
        }
    }

    public override IEnumerator Logic()
    {
        // A hand left by an earlier step is taken over, so that a second one isn't emitted beside
        // it.
        handler = ILiveContentUtill.GetAll<DialogueHelper>().FirstOrDefault();
        if (slots.Count > 0 || isBooster)
        {
            if (!handler.IsAlive() && dialogue is not null)
            {
                handler = ContentUtill.Emit<DialogueHelper>(HandTemplate);
                handler.Owner.SetParent(dialogue.Tutorial, keepWorld: false);
                handler.Owner.LocalScale = Vector2.One;
            }

            if (handler.IsAlive())
            {
                (handler.loopingMode, handler.autohide) = (looping, autohide);
                // Show reads autohide as it starts, so the settings go in first. The list is
                // handed over, not copied: when the hand finishes it empties the list, and with it
                // this step's slots.
                handler.StartRoutine(handler.Show(slots, isBooster));
            }
        }
        else if (handler.IsAlive())
        {
            handler.StartRoutine(handler.Hide());
        }

        yield break;
    }

    public override void OnDialogueComplete()
    {
        if (handler.IsAlive() && handler.Owner.IsActive)
        {
            handler.StartRoutine(handler.Hide());
        }
    }

    public override void SetItemUseType(eItemType type) => handler.OrNull()?.SetItemUseType(type);

    public override string GetDetails() => isBooster ? "booster" : Written(slots);
}
