/*
 * Implements the tutorial step that drops chips onto the board. Deserialize reads the chip's
 * template and the cells from the script, and Logic adds the chips one by one while the runner
 * waits.
 */
using System.Xml.Linq;
using Varnok.GameCore;

namespace Tumblewick.Play;

/// <summary>Puts a chip of the named kind into each listed cell that exists, a moment apart.</summary>
public sealed class ActionAddBomb : ActionInfo
{
    private const float Pause = 0.2f;

    public IChip? prefab { get; set; }

    public List<int2> slots { get; private set; } = [];

    public override void Serialize(XElement xml)
    {
        xml.SetAttributeValue("prefab", prefab.IsAlive() ? prefab.Owner.Name : "");
        xml.SetAttributeValue("slots", Written(slots));
    }

    public override void Deserialize(XElement xml)
    {
        prefab = xml.Attribute("prefab")?.Value is { Length: > 0 } name ? ContentUtill.GetPrefab<IChip>(name) : null;
        slots = Slots(xml, "slots");
    }

    public override IEnumerator Logic()
    {
        // Without a live template the step ends at once and the script goes on.
        if (!prefab.IsAlive())
        {
            yield break;
        }

        foreach (var position in slots)
        {
            // A missing cell costs no pause: three cells with one missing take two pauses, 0.4
            // seconds.
            if (Slot.HasSlot(position) is { } slot && slot.IsAlive())
            {
                FieldAssistant.main.Add(prefab, slot, ItemColor.Unknown);
                yield return Wait.Seconds(Pause);
            }
        }
    }
}
