using System.Collections.Immutable;

namespace Varnok.GameCore;

/// <summary>The small operations that the whole game shares: on directions, collections, scene objects, vectors, texts and types.</summary>
public static partial class Utils
{
    public static readonly ImmutableArray<Side> allSides =
        [Side.Right, Side.TopRight, Side.Top, Side.TopLeft, Side.Left, Side.BottomLeft, Side.Bottom, Side.BottomRight];

    public static readonly ImmutableArray<Side> straightSides = [Side.Right, Side.Top, Side.Left, Side.Bottom];

    public static readonly ImmutableArray<Side> slantedSides = [Side.TopRight, Side.TopLeft, Side.BottomLeft, Side.BottomRight];

    private const int SideCount = 8;
    private const float DegreesPerSide = 45;
    private const float DiagonalComponent = 0.7071f;

    /// <summary>Turns by steps of 45 degrees, counter-clockwise for positive ones.</summary>
    public static Side RotateSide(this Side side, int steps) => (Side)(((int)side + steps) & (SideCount - 1));

    public static Side MirrorSide(this Side side) => side.RotateSide(SideCount / 2);

    public static bool IsNotNull(this Side side) => side != Side.Null;

    public static bool IsStraight(this Side side) => side is Side.Right or Side.Top or Side.Left or Side.Bottom;

    public static int X(this Side side) => side switch
    {
        Side.Right or Side.TopRight or Side.BottomRight => 1,
        Side.Left or Side.TopLeft or Side.BottomLeft => -1,
        _ => 0,
    };

    public static int Y(this Side side) => side switch
    {
        Side.Top or Side.TopRight or Side.TopLeft => 1,
        Side.Bottom or Side.BottomLeft or Side.BottomRight => -1,
        _ => 0,
    };

    public static int2 ToInt2(this Side side) => new(side.X(), side.Y());

    public static float ToAngle(this Side side) => side.IsNotNull() ? (int)side * DegreesPerSide : 0;

    public static float Cos(this Side side) => side.X() * (side.IsStraight() ? 1 : DiagonalComponent);

    public static float Sin(this Side side) => side.Y() * (side.IsStraight() ? 1 : DiagonalComponent);

    /// <summary>The directions whose flag is set, from the top clockwise, as a line blast's flags name them.</summary>
    public static IEnumerable<Side> Flagged(
        bool top, bool topRight, bool right, bool bottomRight, bool bottom, bool bottomLeft, bool left, bool topLeft)
    {
        (bool Flag, Side Side)[] flags =
        [
            (top, Side.Top), (topRight, Side.TopRight), (right, Side.Right), (bottomRight, Side.BottomRight),
            (bottom, Side.Bottom), (bottomLeft, Side.BottomLeft), (left, Side.Left), (topLeft, Side.TopLeft),
        ];
        return flags.Where(flag => flag.Flag).Select(flag => flag.Side);
    }

    /// <summary>The horizontal part of a direction, or <see cref="Side.Null"/>.</summary>
    public static Side Horizontal(this Side side) => side.X() switch { 1 => Side.Right, -1 => Side.Left, _ => Side.Null };

    /// <summary>The vertical part of a direction, or <see cref="Side.Null"/>.</summary>
    public static Side Vertical(this Side side) => side.Y() switch { 1 => Side.Top, -1 => Side.Bottom, _ => Side.Null };
}
