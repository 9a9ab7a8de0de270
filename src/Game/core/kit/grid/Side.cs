namespace Varnok.GameCore;

/// <summary>The eight directions, counter-clockwise from the right in steps of 45 degrees. Even values are straight.</summary>
public enum Side
{
    Null = -1,
    Right = 0,
    TopRight = 1,
    Top = 2,
    TopLeft = 3,
    Left = 4,
    BottomLeft = 5,
    Bottom = 6,
    BottomRight = 7,
}
