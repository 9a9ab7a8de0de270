namespace Tumblewick.Play;

public partial class MatchThreeSwapRule
{
    /// <summary>One match found by the analysis, and what its resolution makes of it.</summary>
    public sealed class Solution
    {
        public int count { get; set; }

        /// <summary>The value of the match for sorting; the analysis gives its size.</summary>
        public int potential { get; set; }

        /// <summary>The colour of the chip at which the analysis started.</summary>
        public ItemColor color { get; set; }

        /// <summary>The start, then the right, left, upper and lower runs nearest first, then the squares; each content once.</summary>
        public List<ISlotContent> contents { get; set; } = [];

        /// <summary>The template of the special chip to create, or null.</summary>
        public IChip? bomb { get; set; }

        public Slot? bombSlot { get; set; }

        public int x { get; set; }

        public int y { get; set; }

        public bool vertical { get; set; }

        public bool horizontal { get; set; }

        public bool square { get; set; }

        /// <summary>One of the four directions from the start gave exactly one content.</summary>
        public bool center { get; set; }

        /// <summary>Where a special chip of this match goes: the swapped slot, the square's start, the junction of two lines, or the middle.</summary>
        public Slot? GetCenteredSlot(Func<ISlotContent, bool>? condition = null)
        {
            var meets = condition ?? (_ => true);
            if (contents.Find(content => meets(content) && lastSwaped.Contains(content.slot!)) is { } swapped)
            {
                return swapped.slot;
            }

            if (square)
            {
                Slot.allActive.TryGetValue(new int2(x, y), out var start);
                return start.IsAlive() && start.GetCurrentContent() is { } current && meets(current)
                    ? start
                    : SlotOf(RandomMeeting(meets) ?? contents.GetRandom());
            }

            if (horizontal && vertical && contents.TrueForAll(content => meets(content)) && Junction() is { } junction)
            {
                return junction.slot;
            }

            var middle = contents.ElementAtOrDefault((int)(count * 0.5f));
            return SlotOf(middle.IsAlive() && meets(middle) ? middle : RandomMeeting(meets));
        }

        private static Slot? SlotOf(ISlotContent? content) => content.IsAlive() ? content.slot : null;

        private ISlotContent? RandomMeeting(Func<ISlotContent, bool> meets) => contents.Where(meets).GetRandom();

        /// <summary>The first content whose slot shares a row or a column with the slot of every other.</summary>
        private ISlotContent? Junction() =>
            contents.Find(content => contents.TrueForAll(other => other.slot!.x == content.slot!.x || other.slot!.y == content.slot!.y));
    }
}
