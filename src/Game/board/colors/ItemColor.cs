namespace Tumblewick.Board;

/// <summary>The colour of a board object. The numbers are stored in stage files and saved data.</summary>
public enum ItemColor
{
    Red = 0,
    Green = 1,
    Blue = 2,
    Yellow = 3,
    Purple = 4,

    /// <summary>The sixth colour, which the player sees as orange.</summary>
    Gray = 5,

    /// <summary>Not decided yet: the object takes one of the stage's colours when it is set up.</summary>
    Unknown = 100,
    Uncolored = 101,

    /// <summary>The wildcard, which matches every physical colour.</summary>
    Universal = 102,
}
