namespace Tumblewick.Play;

public sealed partial class SpinWheelAssistant
{
    /// <summary>One sector's prize: so many of a kit item, drawn by its weight.</summary>
    public sealed class Reward(ItemID item, int count, float weight)
    {
        /// <summary>The colour class of the sector.</summary>
        public enum Type
        {
            Regular = 0,
            Rare = 1,
            Unique = 2,
        }

        /// <summary>The sector, 0 to 11, which the wheel gives in list order.</summary>
        public int index { get; set; }

        public ItemID item { get; } = item;
        public Type type { get; init; }
        public int count { get; } = count;
        public float weight { get; } = weight;
        public Sprite? icon { get; init; }
    }
}
