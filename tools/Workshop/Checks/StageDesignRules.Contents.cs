/*
 * Checks what lies in a stage's slots: the settings of each known content, the colours of chips
 * held by other contents, the targets of teleports and the matches that fixed chips already make.
 * Contents yields its messages lazily, and Faults joins them to the other rules. Holds also serves
 * the big objects.
 */
using Tumblewick.Board;

namespace Tumblewick.Workshop;

internal sealed partial class StageDesignRules
{
    /// <summary>What lies in the slots: each setting that its kind needs is written and in range; chips under blocks are fixed.</summary>
    private IEnumerable<string> Contents()
    {
        var cells = slots.Select(slot => slot.position).ToHashSet();
        foreach (var slot in slots)
        {
            foreach (var content in slot.content.Where(content => ContentKinds.All.ContainsKey(content.name)))
            {
                var kind = ContentKinds.All[content.name];
                // Colour settings are passed over here, whereas BigObjects tests them as well.
                foreach (var setting in kind.Required.Where(setting => !setting.IsColour && !Holds(content, setting)))
                {
                    yield return $"{content.name} at {slot.position} needs \"{setting.Name}\", {setting.Range}.";
                }

                if (kind.HoldsChip && slot.chip is { } chip && chip.HasParameter("color") && chip["color"].ItemColor.IsUnknown())
                {
                    yield return $"the chip under {content.name} at {slot.position} needs a colour of its own.";
                }
            }

            if (slot.GetSlotContent(ContentKinds.Teleport) is { } teleport
                && (!teleport.HasParameter("target") || !cells.Contains(teleport["target"].Coordinate)))
            {
                yield return $"the teleport at {slot.position} leads to no cell.";
            }
        }

        foreach (var cell in StageRules.ReadyMatches(slots))
        {
            yield return $"the fixed chips at {cell} already make a match.";
        }
    }

    /// <summary>
    /// A real setting only has to be written. Any other must be whole and within both bounds, which
    /// are themselves allowed: with 1 to 3, the value 3 passes, while 4 and 2.5 fail.
    /// </summary>
    private static bool Holds(SlotContent content, ContentSetting setting)
    {
        if (!content.HasParameter(setting.Name))
        {
            return false;
        }

        var value = content[setting.Name];
        return setting.IsReal || (value.Float == value.Int && value.Int >= setting.Least && value.Int <= setting.Most);
    }
}
