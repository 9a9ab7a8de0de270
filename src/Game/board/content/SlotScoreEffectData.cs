namespace Tumblewick.Board;

/// <summary>The score shown over one slot, summed while pops are gathered.</summary>
public sealed class SlotScoreEffectData
{
    public int Socre { get; set; }

    public ItemColor Color { get; set; } = ItemColor.Unknown;
}
