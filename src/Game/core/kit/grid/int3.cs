/*
 * Gives whole-number points in space the same arithmetic, bounds test and text form as the flat
 * type, component by component. Parse and ToString form a pair: what one writes the other reads
 * back, so the pattern and the format have to change together.
 */
using System.Text.RegularExpressions;

namespace Varnok.GameCore;

/// <summary>The three-axis twin of <see cref="int2"/>.</summary>
public partial record struct int3(int x, int y, int z)
{
    public static readonly int3 zero = new(0, 0, 0);
    public static readonly int3 right = new(1, 0, 0);
    public static readonly int3 up = new(0, 1, 0);
    public static readonly int3 left = new(-1, 0, 0);
    public static readonly int3 down = new(0, -1, 0);
    public static readonly int3 forward = new(0, 0, 1);
    public static readonly int3 back = new(0, 0, -1);
    public static readonly int3 one = new(1, 1, 1);

    public int3(int3 other) : this(other.x, other.y, other.z) { }

    /// <summary>
    /// Blanks may follow a comma but stand nowhere else, and minus is the only sign admitted. Parse
    /// reads the groups by name, so renaming one here breaks it.
    /// </summary>
    [GeneratedRegex(@"\((?<x>-?\d+)\,\s*(?<y>-?\d+)\,\s*(?<z>-?\d+)\)")]
    private static partial Regex parser { get; }

    public static int3 operator +(int3 a, int3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static int3 operator -(int3 a, int3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static int3 operator *(int3 a, int n) => new(a.x * n, a.y * n, a.z * n);

    public static int3 operator *(int n, int3 a) => a * n;

    /// <summary>
    /// Explicit because a float holds whole numbers exactly only up to 16777216, so larger
    /// coordinates may be rounded.
    /// </summary>
    public static explicit operator Vector3(int3 a) => new(a.x, a.y, a.z);

    /// <summary>Reads the first "(x, y, z)" found in the text.</summary>
    public static int3 Parse(string text)
    {
        var match = parser.Match(text);
        return match.Success
            ? new int3(match.Int("x"), match.Int("y"), match.Int("z"))
            : throw MatchReading.Unreadable(text, nameof(int3), "(int,int,int)");
    }

    /// <summary>Whether the point lies within the bounds, all of them inclusive.</summary>
    public readonly bool IsItHit(int min_x, int min_y, int min_z, int max_x, int max_y, int max_z) =>
        new int2(x, y).IsItHit(min_x, min_y, max_x, max_y) && z >= min_z && z <= max_z;

    public readonly int3 GetClone() => this;

    /// <summary>
    /// The invariant culture keeps the minus sign a plain hyphen on every device, as the pattern in
    /// Parse needs: "(1, -2, 3)".
    /// </summary>
    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y}, {z})");
}
