using System.Collections.Immutable;

namespace Tumblewick.Board;

/// <summary>The classes of colours, and the one test by which colours match.</summary>
public static class ItemColorUtils
{
    public static readonly ImmutableArray<ItemColor> allColors = [.. Enum.GetValues<ItemColor>()];

    public static readonly ImmutableArray<ItemColor> physiscalColors = [.. allColors.Where(IsPhysicalColor)];

    /// <summary>Whether it is a colour that the player sees.</summary>
    public static bool IsPhysicalColor(this ItemColor color) => (uint)color < (uint)ItemColor.Unknown;

    public static bool IsUnknown(this ItemColor color) => color == ItemColor.Unknown;

    public static bool IsUniversalColor(this ItemColor color) => color == ItemColor.Universal;

    public static bool IsMatchableColor(this ItemColor color) => color.IsPhysicalColor() || color.IsUniversalColor();

    /// <summary>Whether it is a physical colour, or is going to be one.</summary>
    public static bool IsColored(this ItemColor color) => color.IsPhysicalColor() || color.IsUnknown();

    public static bool IsMatchWith(this ItemColor a, ItemColor b) =>
        a.IsMatchableColor() && b.IsMatchableColor() && (a == b || a.IsUniversalColor() || b.IsUniversalColor());
}
