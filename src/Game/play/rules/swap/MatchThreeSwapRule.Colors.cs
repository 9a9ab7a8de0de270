namespace Tumblewick.Play;

public partial class MatchThreeSwapRule
{
    /// <summary>
    /// The colours allowed for a chip whose colour the stage leaves open. The first and last passes refuse any colour of a straight
    /// neighbour; the even and odd passes draw one colour that does not make the slot the middle of a line of three.
    /// </summary>
    public override ItemColor[]? ColorGeneration(ItemColor[] colors, Dictionary<Side, ItemColor> nears, GenerationType type)
    {
        bool Near(Side side, ItemColor color) => nears.TryGetValue(side, out var near) && ItemColorUtils.IsMatchWith(near, color);
        switch (type)
        {
            case GenerationType.AllUnkonwn or GenerationType.EvenFinal:
                return [.. colors.Where(color => !Utils.straightSides.Any(side => Near(side, color)))];
            case GenerationType.EvenSlots or GenerationType.OddSlots:
                var allowed = colors.Where(color => !Utils.straightSides.Any(side => Near(side, color) && Near(side.MirrorSide(), color)))
                    .ToList();
                return [allowed.Count > 0 ? allowed.GetRandom() : colors.GetRandom()];
            default:
                return null;
        }
    }
}
