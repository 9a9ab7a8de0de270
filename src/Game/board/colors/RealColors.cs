using System.Collections.Frozen;

namespace Tumblewick.Board;

/// <summary>What each physical colour looks like in tints and effects.</summary>
public static class RealColors
{
    public static readonly FrozenDictionary<ItemColor, Color> colors = new Dictionary<ItemColor, Color>
    {
        [ItemColor.Red] = FromBytes(255, 52, 48),
        [ItemColor.Green] = FromBytes(52, 195, 29),
        [ItemColor.Blue] = FromBytes(10, 173, 255),
        [ItemColor.Yellow] = FromBytes(255, 210, 0),
        [ItemColor.Purple] = FromBytes(197, 37, 221),
        [ItemColor.Gray] = FromBytes(255, 127, 0),
    }.ToFrozenDictionary();

    /// <summary>The display colour; black for anything but the six.</summary>
    public static Color Get(ItemColor color) => colors.GetValueOrDefault(color, Color.Black);

    private static Color FromBytes(byte red, byte green, byte blue) => new(red / 255f, green / 255f, blue / 255f, 1);
}
