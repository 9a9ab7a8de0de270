namespace Tumblewick.Board;

/// <summary>Walls between neighbouring cells: they cut the links across them, so that nothing falls or matches through.</summary>
public sealed partial class Wall : ILevelExtension
{
    /// <summary>The per-cell parameter of a wall on the cell's left edge.</summary>
    public const string vertKey = "v";

    /// <summary>The per-cell parameter of a wall on the cell's bottom edge.</summary>
    public const string horizKey = "h";

    private const string BorderTemplate = "BorderRenderer";

    /// <summary>The cells whose left edge is a wall, for the wall's picture.</summary>
    public List<int2> verticalBorders { get; } = [];

    /// <summary>The cells whose bottom edge is a wall.</summary>
    public List<int2> horizontalBorders { get; } = [];

    /// <summary>Whether the stage puts a wall on that side of a cell.</summary>
    public static bool IsWall(int2 coord, Side side, IReadOnlyDictionary<int2, SlotSettings> slots, LevelExtensionInfo entry)
    {
        var wall = GetCoord(coord, side, slots);
        return wall.exist && entry[wall.coord, false] is { } cell && cell[wall.vert ? vertKey : horizKey].Bool;
    }

    /// <summary>The cell whose parameter describes the wall on a straight side: the neighbour above or to the right, else the cell itself.</summary>
    public static Coord GetCoord(int2 coord, Side side, IReadOnlyDictionary<int2, SlotSettings> slots)
    {
        if (!side.IsStraight() || !slots.ContainsKey(coord + side))
        {
            return new Coord(false, coord, false);
        }

        var upOrRight = side.Y() > 0 || (side.Y() == 0 && side.X() > 0);
        return new Coord(true, upOrRight ? coord + side : coord, side.Y() == 0);
    }

    public override void Setup(LevelExtensionInfo entry)
    {
        var slots = SessionInfo.current!.design.slots.ToDictionary(slot => slot.position);
        verticalBorders.Clear();
        horizontalBorders.Clear();
        foreach (var cell in Slot.all.Values)
        {
            foreach (var side in Utils.straightSides)
            {
                if (!Slot.all.ContainsKey(cell.position + side) || !IsWall(cell.position, side, slots, entry))
                {
                    continue;
                }

                cell.nearSlot[side] = null;
                if (side == Side.Top)
                {
                    horizontalBorders.Add(cell.position + Side.Top);
                }
                else if (side == Side.Left)
                {
                    verticalBorders.Add(cell.position);
                }
            }
        }

        foreach (var cell in Slot.all.Values)
        {
            cell.CulculateFallingSlot();
        }

        Border().Rebuild(verticalBorders, horizontalBorders);
    }

    /// <summary>The mesh of the walls, under the wall's object at the board's origin.</summary>
    private BorderRenderer Border()
    {
        if (Owner.GetInChildren<BorderRenderer>(includeInactive: true) is { } border)
        {
            return border;
        }

        if (FieldAssistant.main.IsAlive())
        {
            Owner.SetParent(FieldAssistant.main.sceneFolder, keepWorld: false);
            Owner.Reset();
        }

        return ContentUtill.GetPrefab<BorderRenderer>(BorderTemplate)!.Instantiate(Owner);
    }

    /// <summary>Where a wall's parameter lies, if there is a wall place at all.</summary>
    public readonly record struct Coord(bool exist, int2 coord, bool vert);
}
