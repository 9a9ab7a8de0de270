namespace Tumblewick.Ui;

/// <summary>
/// A room of the house: its name, its wall on the map and the things that stand about in it; behind its stages, the colours of its
/// paper and its lamp, and what stands on its shelf between the jam jars.
/// </summary>
public sealed record MapRoom(string NameKey, string Wall, string[] Things, int Paper, int Lamp, string[] Shelf)
{
    /// <summary>Rows of the map in one room: a hundred stages.</summary>
    public const int Rows = 25;

    public const int StagesPerRow = 4;

    /// <summary>The rooms, in the order in which the player tidies them.</summary>
    public static IReadOnlyList<MapRoom> All { get; } =
    [
        new("ROOM_PANTRY", "map/wall_pantry", ["map/jar", "map/window", "map/sack", "map/basket", "map/jar", "map/clock"], 0x2A6F73, 0x8FE3D0, []),
        new("ROOM_KITCHEN", "map/wall_kitchen", ["map/pot", "map/window", "map/kettle", "map/plant", "map/clock", "map/jar"], 0x355F86, 0xA8D8F0,
            ["map/pot", "map/kettle", "map/clock"]),
        new("ROOM_CELLAR", "map/wall_cellar", ["map/barrel", "map/lantern", "map/sack", "map/barrel", "map/lamp", "map/basket"], 0x4A4058, 0xFFB866,
            ["map/barrel", "map/lantern", "map/sack"]),
        new("ROOM_ATTIC", "map/wall_attic", ["map/trunk", "map/lamp", "map/window", "map/frame", "map/lantern", "map/clock"], 0x6B4632, 0xFFD59A,
            ["map/trunk", "map/frame", "map/lamp"]),
        new("ROOM_GREENHOUSE", "map/wall_greenhouse", ["map/plant", "map/can", "map/lamp", "map/basket", "map/plant", "map/lantern"], 0x2F6A45, 0xD8F59A,
            ["map/plant", "map/can", "map/basket"]),
    ];

    public static MapRoom Of(int row) => All[Math.Clamp(row / Rows, 0, All.Count - 1)];

    /// <summary>The room of a stage, counted from 1; stages past the last room stay in it.</summary>
    public static MapRoom OfStage(int stage) => Of(Math.Max(stage - 1, 0) / StagesPerRow);

    public static bool StartsAt(int row) => row % Rows == 0;
}
