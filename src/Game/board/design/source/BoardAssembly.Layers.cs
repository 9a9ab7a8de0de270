/*
 * Lays the layer pictures over the cells that the board picture made. Layer looks up each symbol
 * in the key and puts one-cell contents straight into their slot, after Place has checked them
 * against what lies there. Symbols of big objects are only gathered at first, since their shape is
 * known once the whole picture is read. BigObjects then splits each symbol's cells into connected
 * parts and adds one entry to the source for each, outside the slots.
 */
using Varnok.GameCore;

namespace Tumblewick.Board;

internal sealed partial class BoardAssembly
{
    private void Layer(SourcePicture layer)
    {
        var big = new Dictionary<char, HashSet<int2>>();
        foreach (var cell in layer.Cells.Where(cell => layer[cell] != '.'))
        {
            var (kind, content, _) = Keyed(layer, cell);
            var slot = slots.GetValueOrDefault(cell) ?? throw layer.Fault(cell, $"'{layer[cell]}' lies where the board has no cell.");
            if (kind.IsBig)
            {
                (big.TryGetValue(layer[cell], out var cells) ? cells : big[layer[cell]] = []).Add(cell);
            }
            else
            {
                Place(layer, cell, slot, kind);
                // The key's content is shared by all cells with this symbol, so each slot gets its
                // own copy.
                slot.content.Add(content.Clone());
            }
        }

        foreach (var (symbol, cells) in big)
        {
            BigObjects(layer, reading.Key[symbol], cells);
        }
    }

    private static void Place(SourcePicture layer, int2 cell, SlotSettings slot, ContentKind kind)
    {
        // The first arm that matches gives the message, and null means that the content may go in.
        // HasParameter comes before the indexer, which would otherwise add a missing "color" to
        // the chip just by looking.
        var fault = kind.Type switch
        {
            SlotContent.Type.Chip when slot.chip is not null => "The board already has a chip here: write _ under a chip of a layer.",
            SlotContent.Type.Block when slot.block is not null => "This cell already has a block.",
            SlotContent.Type.Block when !kind.HoldsChip && slot.chip is not null => $"{kind.Name} holds no chip: write _ under it.",
            SlotContent.Type.Block when slot.chip is { } chip && chip.HasParameter("color") && chip["color"].ItemColor.IsUnknown() =>
                $"The chip under {kind.Name} needs a colour of its own: write its letter on the board.",
            SlotContent.Type.Modifier when slot.HasContent(kind.Name) => $"This cell already has {kind.Name}.",
            _ => null,
        };
        if (fault is not null)
        {
            throw layer.Fault(cell, fault);
        }
    }

    /// <summary>Each big object is one rectangle of its symbol; two that touch need two symbols.</summary>
    private void BigObjects(SourcePicture layer, (ContentKind Kind, SlotContent Content, SourceLine Line) keyed, HashSet<int2> cells)
    {
        while (cells.Count > 0)
        {
            // Starting from the lowest row, then the leftmost cell, gives the objects a steady
            // order. The part holds at least its start, so the set shrinks each round and the loop
            // ends.
            var part = Connected(cells, cells.OrderBy(cell => cell.y).ThenBy(cell => cell.x).First());
            cells.ExceptWith(part);
            var (left, down) = (part.Min(cell => cell.x), part.Min(cell => cell.y));
            var size = (part.Max(cell => cell.x) - left + 1, part.Max(cell => cell.y) - down + 1);
            var index = keyed.Kind.Sizes.ToList().IndexOf(size);
            // A part is a full rectangle when it has as many cells as its bounding box: three
            // cells in an L have a 2 × 2 box, and 3 is not 4. The index is -1 for a size that the
            // kind doesn't list.
            if (part.Count != size.Item1 * size.Item2 || index < 0)
            {
                var sizes = string.Join(" or ", keyed.Kind.Sizes.Select(s => $"{s.Width} × {s.Height}"));
                throw layer.Fault(new int2(left, down), $"{keyed.Kind.Name} is one full rectangle of {sizes} cells, wide by high.");
            }

            var content = keyed.Content.Clone();
            if (keyed.Kind.Sizes.Count > 1)
            {
                // The size is stored as its place in the kind's list, so the order of Sizes
                // matters: the second size is 1.
                content["size"].Int = index;
            }

            source.BigObjects.Add(new BigObjectSettings(content, new int2(left, down)));
        }
    }

    /// <summary>
    /// A flood fill over straight sides, so cells that touch only at a corner fall into different
    /// parts.
    /// </summary>
    private static HashSet<int2> Connected(HashSet<int2> cells, int2 start)
    {
        var part = new HashSet<int2> { start };
        var open = new Queue<int2>([start]);
        while (open.TryDequeue(out var cell))
        {
            foreach (var side in Utils.straightSides)
            {
                // Add returns false for a cell already in the part, so each cell is queued once.
                if (cells.Contains(cell + side) && part.Add(cell + side))
                {
                    open.Enqueue(cell + side);
                }
            }
        }

        return part;
    }
}
