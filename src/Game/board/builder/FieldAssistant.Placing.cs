/*
 * Two steps of building a board from its design. PlaceBigObject puts an object that covers several
 * cells onto its anchor cell, and SetupByLevelData later gives the live contents their settings
 * from the file. The second looks cells up through the contents' slots, so the contents must be in
 * place before it runs.
 */
namespace Tumblewick.Board;

public sealed partial class FieldAssistant
{
    private static void PlaceBigObject(LevelDesign design, BigObjectSettings big, ISlotContent template)
    {
        // Stops the build when the design names a position without a cell.
        var cell = Slot.all.GetValueOrDefault(big.position)
            ?? throw new StageFileException($"Stage {design.number}: the {big.content.name} at {big.position} lies on no cell.");
        var placed = ContentUtill.Emit(template);
        if (placed is not IBigObject bigObject)
        {
            throw new StageFileException($"Stage {design.number}: {big.content.name} at {big.position} does not cover several cells.");
        }

        (placed as ISizedObject)?.SetSize(big.content);
        // Comes after SetSize, so a sized object already has the file's size here.
        bigObject.BigSetup(cell);
    }

    /// <summary>Hands each live content of a template's exact kind the file's entry for its cell.</summary>
    private static void SetupByLevelData(LevelDesign design, ISlotContent template)
    {
        var kind = template.GetType();
        // Contents are matched by class but entries by template name: if two templates share a
        // class, each one's pass sees the contents of both.
        var live = ILiveContentUtill.all.FindAll(content => content.GetType() == kind).Cast<ISlotContent>().ToList();
        if (live.Count == 0)
        {
            return;
        }

        var name = template.Owner.Name;
        var entries = new Dictionary<int2, SlotContent>();
        if (template is IBigObject)
        {
            foreach (var big in design.bigObjects.Where(big => big.content.name == name))
            {
                // The first entry for a position wins.
                entries.TryAdd(big.position, big.content);
            }
        }
        else
        {
            foreach (var entry in design.slots)
            {
                if (entry.GetSlotContent(name) is { } content)
                {
                    entries.TryAdd(entry.position, content);
                }
            }
        }

        foreach (var content in live)
        {
            // A content without a live slot, or whose cell has no entry under this name, is left
            // as it is.
            if (content.slot.IsAlive() && entries.TryGetValue(content.slot.position, out var entry))
            {
                ((INeedToBeSetup)content).OnSetupByContentInfo(content.slot, entry);
            }
        }
    }
}
