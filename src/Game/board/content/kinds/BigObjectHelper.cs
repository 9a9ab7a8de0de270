namespace Tumblewick.Board;

public static class BigObjectHelper
{
    /// <summary>Two by two, from the lower-left slot.</summary>
    public static IEnumerable<int2> DefaultShape => [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    /// <summary>Attaches an object that covers several slots to each slot of its shape, once.</summary>
    /// <exception cref="InvalidOperationException">A slot of the shape is missing, or the shape has no zero offset.</exception>
    public static void Setup(Slot anchor, List<Slot> slots, ISlotContent content)
    {
        if (content is not IBigObject big)
        {
            return;
        }

        var centered = false;
        foreach (var offset in big.Shape())
        {
            var slot = Slot.all.GetValueOrDefault(anchor.position + offset)
                ?? throw new InvalidOperationException($"The big object is located in the place without slot: {content.Owner.Name} at {anchor.position + offset}.");
            centered |= offset == int2.zero;
            if (!slots.Contains(slot))
            {
                slot.AttachContent(content);
                slots.Add(slot);
            }
        }

        if (!centered)
        {
            throw new InvalidOperationException("The shape is not centered. It must contain a zero coordinate");
        }
    }
}
