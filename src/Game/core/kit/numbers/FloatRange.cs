using System.Text.RegularExpressions;

namespace Varnok.GameCore;

/// <summary>A closed range of floats. The bounds may come in either order.</summary>
public readonly partial record struct FloatRange(float min, float max)
{
    public float interval => MathF.Abs(max - min);

    [GeneratedRegex(@"\((?<min>\d*\.?\d+)\,(?<max>\d*\.?\d+)\)")]
    private static partial Regex parser { get; }

    public static implicit operator FloatRange(float value) => new(value, value);

    /// <summary>Reads the first "(min,max)" in the text, which admits neither blanks nor signs.</summary>
    public static FloatRange Parse(string text)
    {
        var match = parser.Match(text);
        return match.Success
            ? new FloatRange(match.Float("min"), match.Float("max"))
            : throw MatchReading.Unreadable(text, nameof(FloatRange), "(float,float)");
    }

    public bool IsInRange(float value) => value >= MathF.Min(min, max) && value <= MathF.Max(min, max);

    public float Lerp(float t) => min + (max - min) * Math.Clamp(t, 0, 1);

    public FloatRange GetClone() => this;

    public override string ToString() => FormattableString.Invariant($"({min},{max})");
}
