/*
 * Builds the board of a stage source from its pictures, writing the results into the source that
 * the reading carries. Build finds the board picture and Run does the steps, whose order matters:
 * cells come first, walls and layers need them, and the flow of chips needs the blocks that layers
 * add. The slots and falls dictionaries, keyed by cell, are the working state that the steps
 * share. The first fault throws and ends the build.
 */
using Varnok.GameCore;

namespace Tumblewick.Board;

/// <summary>Turns the pictures and the key of a source into its cells, their contents, its big objects and its extensions.</summary>
internal sealed partial class BoardAssembly
{
    private readonly SourceReading reading;
    private readonly StageSource source;
    private readonly SourcePicture board;
    private readonly Dictionary<int2, SlotSettings> slots = [];
    private readonly Dictionary<int2, Side> falls = [];
    private readonly HashSet<int2> teleportExits = [];

    private BoardAssembly(SourceReading reading, SourcePicture board)
    {
        (this.reading, source, this.board) = (reading, reading.Source, board);
        source.Size = board.Size;
        for (var y = 0; y < board.Size.y; y++)
        {
            source.RowLines[y] = board.LineOf(y);
        }
    }

    public static void Build(SourceReading reading)
    {
        var board = reading.Pictures.Find(picture => picture.Kind == "board")
            ?? throw new StageSourceException(1, "The source has no board: write board, and under it one indented row of cells a line.");
        new BoardAssembly(reading, board).Run();
    }

    private void Run()
    {
        if (source.Visible > source.Size.y)
        {
            throw new StageSourceException(source.LineOf("deep"), $"The window can't show more rows than the board's {source.Size.y}.");
        }

        Cells();
        Walls();
        // Chips fall down unless a gravity picture says otherwise. FallsTo reads this for each
        // cell, so it is filled before Flow runs.
        foreach (var cell in slots.Keys)
        {
            falls[cell] = Side.Bottom;
        }

        var others = reading.Pictures.Where(picture => picture != board).ToList();
        // Sizes are compared before any other picture is used, so a coordinate means the same cell
        // in all of them.
        others.ForEach(SameSize);
        others.Where(picture => picture.Kind == "layer").ToList().ForEach(Layer);
        Flow(others);
        Tutorial();
        CountCarpet();
        // Sorted only now, when the contents are complete, by row from y = 0 and then by x.
        source.Slots.AddRange(slots.Values.OrderBy(slot => slot.position.y).ThenBy(slot => slot.position.x));
        foreach (var slot in source.Slots)
        {
            // Modifiers first, then the chip, then the block that covers it.
            slot.content = [.. slot.content.OrderBy(entry => entry.type == SlotContent.Type.Modifier ? 0 : (int)entry.type + 1)];
        }
    }

    private void Cells()
    {
        foreach (var cell in board.Cells)
        {
            var symbol = board[cell];
            // A dot makes no slot at all, while _ makes an empty one.
            if (symbol == '.')
            {
                continue;
            }

            var slot = slots[cell] = new SlotSettings(cell);
            // The star and the colour letters are tested before the key, so a key entry for one of
            // them has no effect on the board picture. A letter's index is its colour's number:
            // the third letter is colour 2.
            if (symbol == '*' || SourceReading.Letters.Contains(symbol))
            {
                slot.content.Add(PlainChip(symbol == '*' ? ItemColor.Unknown : (ItemColor)SourceReading.Letters.IndexOf(symbol), cell));
            }
            else if (symbol != '_')
            {
                var (kind, content, _) = Keyed(board, cell);
                // Contents that cover chips are refused here, because one symbol can't also say
                // which chip lies beneath.
                if (kind.IsBig || (kind.Type == SlotContent.Type.Block && kind.HoldsChip))
                {
                    throw board.Fault(cell, $"{kind.Name} lies over chips: draw it on a layer, over the chips of the board.");
                }

                slot.content.Add(content.Clone());
            }
        }
    }

    private SlotContent PlainChip(ItemColor colour, int2 cell)
    {
        // Colours count from 0, so with four colours 0 to 3 pass and 4 is a fault. A colour that
        // isn't physical skips the check.
        if (colour.IsPhysicalColor() && (int)colour >= source.Colours)
        {
            throw board.Fault(cell, $"The stage has {source.Colours} colours, so this cell can't hold the colour {board[cell]}.");
        }

        var chip = new SlotContent(ContentKinds.Chip, SlotContent.Type.Chip);
        chip["color"].ItemColor = colour;
        return chip;
    }

    /// <summary>
    /// Returns the key's own content, not a copy; callers clone it before they place or change it.
    /// </summary>
    private (ContentKind Kind, SlotContent Content, SourceLine Line) Keyed(SourcePicture picture, int2 cell) =>
        reading.Key.TryGetValue(picture[cell], out var keyed)
            ? keyed
            : throw picture.Fault(cell, $"'{picture[cell]}' is not in the key. Add a line like: key {picture[cell]} = RockBlock layer=2");

    private void SameSize(SourcePicture picture)
    {
        if (picture.Size != board.Size)
        {
            throw picture.Heading.Fault($"The {picture.Kind} picture is {Size(picture.Size)}, and the board {Size(board.Size)}.");
        }

        static string Size(int2 size) => $"{size.x} cells wide and {size.y} high";
    }
}
