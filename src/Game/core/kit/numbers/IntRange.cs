using System.Text.RegularExpressions;

namespace Varnok.GameCore;

/// <summary>A closed range of integers. The bounds may come in either order.</summary>
public readonly partial record struct IntRange(int min, int max) : IEnumerable<int>
{
    public int Min => Math.Min(min, max);

    public int Max => Math.Max(min, max);

    public int interval => Max - Min;

    public int count => interval + 1;

    [GeneratedRegex(@"\((?<min>\d+)\,(?<max>\d+)\)")]
    private static partial Regex parser { get; }

    public static implicit operator IntRange(int value) => new(value, value);

    /// <summary>Reads the first "(min,max)" in the text, which admits neither blanks nor signs.</summary>
    public static IntRange Parse(string text)
    {
        var match = parser.Match(text);
        return match.Success
            ? new IntRange(match.Int("min"), match.Int("max"))
            : throw MatchReading.Unreadable(text, nameof(IntRange), "(int,int)");
    }

    public bool IsInRange(int value) => value >= Min && value <= Max;

    /// <summary>The nearest integer to the point between the bounds; halves go to the even one.</summary>
    public int Lerp(float t) => (int)MathF.Round(new FloatRange(min, max).Lerp(t));

    public IntRange GetClone() => this;

    public IEnumerator<int> GetEnumerator() => Enumerable.Range(Min, count).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => FormattableString.Invariant($"({min},{max})");
}
