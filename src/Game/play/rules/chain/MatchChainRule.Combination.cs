namespace Tumblewick.Play;

public sealed partial class MatchChainRule
{
    /// <summary>A chain shape that earns a special chip: enough slots, spread over enough rows and columns.</summary>
    public sealed class Combination
    {
        public IChip? bomb { get; init; }

        public int minCount { get; init; } = 4;

        /// <summary>Rows, counted from the lowest to the highest inclusive.</summary>
        public int minVCount { get; init; } = 1;

        /// <summary>Columns, counted likewise.</summary>
        public int minHCount { get; init; } = 1;

        /// <summary>When the two least sizes differ, an upright shape is wanted when true, a flat one when false.</summary>
        public bool vert { get; init; }

        public bool Accepts(IReadOnlyCollection<Slot> slots)
        {
            if (slots.Count < minCount || slots.Count == 0)
            {
                return false;
            }

            var height = slots.Max(slot => slot.position.y) - slots.Min(slot => slot.position.y) + 1;
            var width = slots.Max(slot => slot.position.x) - slots.Min(slot => slot.position.x) + 1;
            return height >= minVCount && width >= minHCount && (minVCount == minHCount || (width <= height) == vert);
        }
    }
}
