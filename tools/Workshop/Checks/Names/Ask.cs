using System.Text.RegularExpressions;

namespace Tumblewick.Workshop;

/// <summary>
/// A name that a source asks for, as written: what the code fills in later (an interpolation, a placeholder such as "{color}",
/// stands as a <see cref="Hole"/> and whatever is added with + as a <see cref="Joint"/>, so that "bombs/area_{color}" asks for
/// every "bombs/area_…".
/// </summary>
internal sealed record Ask(string File, int Line, string Pattern)
{
    /// <summary>One piece of a name: it never reaches over a slash.</summary>
    public const char Hole = '\0';

    /// <summary>Anything at all, since what is added may be a whole path.</summary>
    public const char Joint = '\u0001';

    public bool IsComposed => Pattern.AsSpan().ContainsAny(Hole, Joint);

    /// <summary>The words without the holes.</summary>
    public string Fixed => Pattern.Replace(Hole.ToString(), "", StringComparison.Ordinal).Replace(Joint.ToString(), "", StringComparison.Ordinal);

    /// <summary>The pattern for messages.</summary>
    public string Shown => Pattern.Replace(Hole, '…').Replace(Joint, '…');

    public Regex ToRegex() => new(
        $"^{string.Join("", Pattern.Select(letter => letter switch { Hole => "[^/]*", Joint => ".*", _ => Regex.Escape(letter.ToString()) }))}$",
        RegexOptions.CultureInvariant);

    /// <summary>The text before the first hole.</summary>
    public string Head => Pattern.Split(Hole, Joint)[0];
}
