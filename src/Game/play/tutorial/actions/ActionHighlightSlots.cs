/*
 * Keeps one light in world state and passes it from step to step. Whichever step's OnDialogueStart
 * comes first emits it, and later ones find it alive and leave it. Each Logic then puts out what
 * is shown and lights its own cells, and the dialogue's end takes the light away and clears the
 * shared reference.
 */
using System.Xml.Linq;
using Varnok.GameCore;

namespace Tumblewick.Play;

/// <summary>Lights the listed cells, after putting out the light shown before.</summary>
public sealed class ActionHighlightSlots : ActionInfo
{
    public const string HighlightTemplate = "SlotHighlight";

    public List<int2> slots { get; private set; } = [];

    public bool autohide { get; set; } = true;

    public bool isBooster { get; set; }

    /// <summary>The one light of the running tutorial.</summary>
    public static SlotHighlight? highlight
    {
        get => World.State<Shared>().Highlight;
        set => World.State<Shared>().Highlight = value;
    }

    public override void Serialize(XElement xml)
    {
        xml.SetAttributeValue("slots", Written(slots));
        xml.SetAttributeValue("autohide", Written(autohide));
        xml.SetAttributeValue("isBooster", Written(isBooster));
    }

    public override void Deserialize(XElement xml)
    {
        slots = Slots(xml, "slots");
        autohide = Flag(xml, "autohide", true);
        isBooster = Flag(xml, "isBooster", false);
    }

    public override void OnDialogueStart()
    {
        if (highlight.IsAlive())
        {
            return;
        }

        highlight = ContentUtill.Emit<SlotHighlight>(HighlightTemplate);
        highlight.Owner.SetParent(FieldAssistant.main.sceneFolder, keepWorld: false);
        highlight.Owner.Reset();
    }

    public override IEnumerator Logic()
    {
        if (!highlight.IsAlive())
        {
            yield break;
        }

        if (highlight.IsShown)
        {
            // Waits for the old cells to go dark before new ones are lit. With kill false the
            // light stays alive, as the Show below needs it again.
            yield return highlight.StartRoutine(highlight.Hide(kill: false));
        }

        // An empty list only puts the light out, which is how a script ends a highlight early.
        if (slots.Count > 0)
        {
            highlight.autohide = autohide;
            // Not waited for, so the script's next step can begin while the cells light up.
            highlight.StartRoutine(highlight.Show(slots, isBooster));
        }
    }

    public override void OnDialogueComplete()
    {
        if (highlight.IsAlive() && highlight.IsShown)
        {
            highlight.HideAndKill();
        }

        // Once cleared, the same call from another highlight step finds nothing alive and does no
        // more.
        highlight = null;
    }

    public override void SetItemUseType(eItemType type) => highlight.OrNull()?.SetItemUseType(type);

    public override string GetDetails() => Written(slots);

    private sealed class Shared
    {
        public SlotHighlight? Highlight { get; set; }
    }
}
