using System.Xml.Linq;
using Varnok.GameCore;

namespace Tumblewick.Play;

/// <summary>Lets the player touch only the listed cells, or anything again. Until the first of these runs, nothing can be touched.</summary>
public sealed class ActionLimitInteraction : ActionInfo
{
    public List<int2> slots { get; private set; } = [];

    public bool disable { get; set; }

    public override void Serialize(XElement xml)
    {
        xml.SetAttributeValue("slots", Written(slots));
        xml.SetAttributeValue("disable", Written(disable));
    }

    public override void Deserialize(XElement xml)
    {
        slots = Slots(xml, "slots");
        disable = Flag(xml, "disable", false);
    }

    public override void OnDialogueStart() => Slot.interactive = [];

    public override IEnumerator Logic()
    {
        Slot.interactive = disable ? null : [.. slots];
        yield break;
    }

    public override void OnDialogueComplete() => Slot.interactive = null;

    public override string GetDetails() => disable ? "no limit" : Written(slots);
}
