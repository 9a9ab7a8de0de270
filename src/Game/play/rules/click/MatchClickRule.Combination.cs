namespace Tumblewick.Play;

public sealed partial class MatchClickRule
{
    /// <summary>A group shape that earns a special chip. Its sizes are spans: the highest row less the lowest, and so on.</summary>
    public sealed class Combination
    {
        public IChip? bomb { get; init; }

        public int minCount { get; init; } = 4;

        public int minVCount { get; init; } = 1;

        public int minHCount { get; init; } = 1;

        /// <summary>The picture that the chips of a group wear while a tap on it would earn this chip.</summary>
        public Sprite? helper { get; init; }

        /// <summary>When the two least spans differ, an upright group is wanted when true, a flat one when false.</summary>
        public bool vert { get; init; }

        public bool Accepts(IReadOnlyCollection<Slot> group)
        {
            if (group.Count < minCount || group.Count == 0)
            {
                return false;
            }

            var rows = group.Max(slot => slot.position.y) - group.Min(slot => slot.position.y);
            var columns = group.Max(slot => slot.position.x) - group.Min(slot => slot.position.x);
            return rows >= minVCount && columns >= minHCount && (minVCount == minHCount || (columns <= rows) == vert);
        }
    }
}
