namespace Tumblewick.Play;

public partial class MatchThreeSwapRule
{
    /// <summary>One match shape and the special chip that it creates.</summary>
    public sealed class Combination
    {
        public enum Type
        {
            Horizontal = 0,
            Vertical = 1,
            Cross = 2,
            Square = 3,
            Lined = 4,
            Any = 5,
            Cross_T = 6,
        }

        /// <summary>The template of the special chip.</summary>
        public IChip? bomb { get; init; }

        public Type type { get; init; } = Type.Horizontal;

        /// <summary>The smallest match that it accepts.</summary>
        public int minCount { get; init; } = 4;

        public bool horizontal => type is Type.Horizontal or Type.Cross or Type.Cross_T;

        public bool vertical => type is Type.Vertical or Type.Cross or Type.Cross_T;

        public bool square => type == Type.Square;

        /// <summary>Whether the shape and the size of a match are what this combination asks for.</summary>
        public bool Fits(Solution solution, bool squaresAllowed)
        {
            if (solution.count < minCount)
            {
                return false;
            }

            return type switch
            {
                Type.Any => true,
                _ when square && !squaresAllowed => false,
                Type.Square => solution.square,
                Type.Lined => true,
                _ => horizontal == solution.horizontal && vertical == solution.vertical && (type != Type.Cross_T || solution.center),
            };
        }
    }
}
