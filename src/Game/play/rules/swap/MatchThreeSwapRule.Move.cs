namespace Tumblewick.Play;

public partial class MatchThreeSwapRule
{
    /// <summary>One possible swap of the player, with the match that it makes and its value.</summary>
    public sealed class Move
    {
        public int2 from { get; set; }

        public Slot? fromSlot { get; set; }

        public int2 to { get; set; }

        public Slot? toSlot { get; set; }

        /// <summary>The match that the swap makes.</summary>
        public Solution? solution { get; set; }

        /// <summary>Higher is better.</summary>
        public int potencial { get; set; }
    }
}
