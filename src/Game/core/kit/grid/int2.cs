using System.Text.RegularExpressions;

namespace Varnok.GameCore;

/// <summary>A cell of the grid: x grows to the right, y upwards. Its text form is part of the stage file format.</summary>
public partial record struct int2(int x, int y)
{
    public static readonly int2 zero = new(0, 0);
    public static readonly int2 right = new(1, 0);
    public static readonly int2 up = new(0, 1);
    public static readonly int2 left = new(-1, 0);
    public static readonly int2 down = new(0, -1);
    public static readonly int2 one = new(1, 1);

    public int2(int2 other) : this(other.x, other.y) { }

    [GeneratedRegex(@"\((?<x>-?\d+)\,\s*(?<y>-?\d+)\)")]
    private static partial Regex parser { get; }

    public static int2 operator +(int2 a, int2 b) => new(a.x + b.x, a.y + b.y);

    public static int2 operator -(int2 a, int2 b) => new(a.x - b.x, a.y - b.y);

    public static int2 operator *(int2 a, int n) => new(a.x * n, a.y * n);

    public static int2 operator *(int n, int2 a) => a * n;

    /// <summary>The neighbouring cell on that side.</summary>
    public static int2 operator +(int2 a, Side side) => a + side.ToInt2();

    public static explicit operator Vector2(int2 a) => new(a.x, a.y);

    /// <summary>Reads the first "(x, y)" found in the text.</summary>
    public static int2 Parse(string text)
    {
        var match = parser.Match(text);
        return match.Success
            ? new int2(match.Int("x"), match.Int("y"))
            : throw MatchReading.Unreadable(text, nameof(int2), "(int,int)");
    }

    /// <summary>Whether the cell lies within the bounds, all of them inclusive.</summary>
    public readonly bool IsItHit(int min_x, int min_y, int max_x, int max_y) => x >= min_x && x <= max_x && y >= min_y && y <= max_y;

    /// <summary>The number of steps to the destination when only straight ones are allowed.</summary>
    public readonly int FourSideDistanceTo(int2 destination) => Math.Abs(x - destination.x) + Math.Abs(y - destination.y);

    /// <summary>The number of steps to the destination when diagonal ones are allowed too.</summary>
    public readonly int EightSideDistanceTo(int2 destination) => Math.Max(Math.Abs(x - destination.x), Math.Abs(y - destination.y));

    public readonly int2 XtoY() => new(y, x);

    public readonly int2 GetClone() => this;

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y})");
}
