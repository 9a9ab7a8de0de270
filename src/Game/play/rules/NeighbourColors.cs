namespace Tumblewick.Play;

/// <summary>The colour choice of the rules in which chips match their straight neighbours, rather than lines of three.</summary>
internal static class NeighbourColors
{
    /// <summary>
    /// The first pass allows the colours that match no straight neighbour; the even and odd passes draw one of them, or one of
    /// the neighbours' colours when every colour is taken; the last pass leaves the choice open.
    /// </summary>
    public static ItemColor[]? Choose(ItemColor[] colors, Dictionary<Side, ItemColor> nears, LevelRule.GenerationType type)
    {
        var free = colors.Where(color => !Utils.straightSides.Any(side => nears.TryGetValue(side, out var near) && near.IsMatchWith(color))).ToArray();
        switch (type)
        {
            case LevelRule.GenerationType.AllUnkonwn:
                return free;
            case LevelRule.GenerationType.EvenSlots or LevelRule.GenerationType.OddSlots:
                var taken = nears.Values.Where(color => color.IsMatchableColor()).Distinct().ToList();
                return free.Length > 0 ? [free.GetRandom()] : taken.Count > 0 ? [taken.GetRandom()] : null;
            default:
                return null;
        }
    }
}
