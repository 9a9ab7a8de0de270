namespace Tumblewick.Ui;

/// <summary>A room of the house on the map: its name, its wall and the things that stand about in it.</summary>
public sealed record MapRoom(string NameKey, string Wall, string[] Things)
{
    /// <summary>Rows of the map in one room: a hundred stages.</summary>
    public const int Rows = 25;

    /// <summary>The rooms, in the order in which the player tidies them.</summary>
    public static IReadOnlyList<MapRoom> All { get; } =
    [
        new("ROOM_PANTRY", "map/wall_pantry", ["map/jar", "map/window", "map/sack", "map/basket", "map/jar", "map/clock"]),
        new("ROOM_KITCHEN", "map/wall_kitchen", ["map/pot", "map/window", "map/kettle", "map/plant", "map/clock", "map/jar"]),
        new("ROOM_CELLAR", "map/wall_cellar", ["map/barrel", "map/lantern", "map/sack", "map/barrel", "map/lamp", "map/basket"]),
        new("ROOM_ATTIC", "map/wall_attic", ["map/trunk", "map/lamp", "map/window", "map/frame", "map/lantern", "map/clock"]),
        new("ROOM_GREENHOUSE", "map/wall_greenhouse", ["map/plant", "map/can", "map/lamp", "map/basket", "map/plant", "map/lantern"]),
    ];

    public static MapRoom Of(int row) => All[Math.Clamp(row / Rows, 0, All.Count - 1)];

    public static bool StartsAt(int row) => row % Rows == 0;
}
