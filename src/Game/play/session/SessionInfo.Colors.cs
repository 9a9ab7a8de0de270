namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    private const string ColorKey = "color";

    /// <summary>The cells whose chip the stage file gives a colour of its own, as they were before the open colours were chosen.</summary>
    public HashSet<int2> laidChips { get; } = [];

    /// <summary>A colour of the mask that no earlier call gave; Red once all are given.</summary>
    public ItemColor GetUniqueColor()
    {
        if (colorList.Count == 0)
        {
            return ItemColor.Red;
        }

        var color = colorList.GetRandom();
        colorList.Remove(color);
        return color;
    }

    /// <summary>
    /// Chooses the open colours of the stage file so that the board starts without a line: the odd cells first, then the even ones,
    /// then the odd ones again against their final neighbours. Whatever is still open then takes any colour of the stage.
    /// </summary>
    private void SettleColors(LevelRule colorRule)
    {
        ItemColor[] palette = [.. colorMask.Keys];
        if (palette.Length == 0)
        {
            return;
        }

        var cells = new OrderedDictionary<int2, SlotSettings>();
        design.slots.ForEach(slot => cells[slot.position] = slot);
        laidChips.UnionWith(design.slots.Where(slot => slot.chip is { } chip && chip.HasParameter(ColorKey) && chip[ColorKey].ItemColor.IsPhysicalColor()).Select(slot => slot.position));
        var candidates = new OrderedDictionary<int2, ItemColor[]>();
        foreach (var (position, slot) in cells)
        {
            if (slot.current is { } top && top[ColorKey].ItemColor.IsUnknown()
                && colorRule.ColorGeneration(palette, Neighbours(cells, position), LevelRule.GenerationType.AllUnkonwn) is { } found)
            {
                candidates[position] = found;
            }
        }

        for (var pass = 0; pass < 3; pass++)
        {
            foreach (var (position, stored) in candidates)
            {
                var odd = ((position.x + position.y) & 1) == 1;
                if (odd == (pass % 2 == 1))
                {
                    continue;
                }

                var nears = Neighbours(cells, position);
                var choices = pass == 2 ? colorRule.ColorGeneration(palette, nears, LevelRule.GenerationType.EvenFinal) : stored;
                if (choices is null)
                {
                    continue;
                }

                var type = odd ? LevelRule.GenerationType.OddSlots : LevelRule.GenerationType.EvenSlots;
                var color = choices.Length == 0
                    ? Rng.Play.Pick(palette)
                    : colorRule.ColorGeneration(choices, nears, type)?.FirstOrDefault();
                if (color is { } chosen)
                {
                    cells[position].current![ColorKey].ItemColor = chosen;
                }
            }
        }

        BreakMatches(cells, candidates.Keys, palette);
        foreach (var entry in design.slots.SelectMany(slot => slot.content))
        {
            if (entry.HasParameter(ColorKey) && entry[ColorKey].ItemColor.IsUnknown())
            {
                entry[ColorKey].ItemColor = Rng.Play.Pick(palette);
            }
        }
    }

    /// <summary>
    /// Gives another colour to an open cell that the passes left in a line of three or a square. The passes see only the top content
    /// of a neighbour, so a fixed chip under a block goes unseen, and a cell beside a pearl or a crowded cell takes any colour: either
    /// would start the board with a match that clears chips before the first move, a tutorial's fixed ones among them. The first
    /// colour that makes no match is taken, so a board that needs no mending draws nothing more.
    /// </summary>
    private static void BreakMatches(OrderedDictionary<int2, SlotSettings> cells, IEnumerable<int2> open, ItemColor[] palette)
    {
        foreach (var position in open)
        {
            if (cells[position].chip is not { } chip || !InMatch(cells, position, chip[ColorKey].ItemColor))
            {
                continue;
            }

            foreach (var color in palette.Where(color => !InMatch(cells, position, color)).Take(1))
            {
                chip[ColorKey].ItemColor = color;
            }
        }
    }

    /// <summary>
    /// Whether a chip of this colour at the position would stand in a line of three or more chips, across or up, or in a square of
    /// four, which the swap rule also matches.
    /// </summary>
    private static bool InMatch(OrderedDictionary<int2, SlotSettings> cells, int2 position, ItemColor color)
    {
        bool Matches(int2 at) => cells.GetValueOrDefault(at)?.chip is { } chip && MatchColor(chip).IsMatchWith(color);

        int Run(int2 step)
        {
            var count = 0;
            for (var at = position + step; Matches(at); at += step)
            {
                count++;
            }

            return count;
        }

        bool Square(int across, int up) =>
            Matches(position + new int2(across, 0)) && Matches(position + new int2(0, up)) && Matches(position + new int2(across, up));

        return color.IsMatchableColor()
            && (1 + Run(new int2(1, 0)) + Run(new int2(-1, 0)) >= 3 || 1 + Run(new int2(0, 1)) + Run(new int2(0, -1)) >= 3
                || Square(1, 1) || Square(1, -1) || Square(-1, 1) || Square(-1, -1));
    }

    /// <summary>Shows the stage file's colours of chips and blocks as this attempt's fruit; an unmasked colour shows as Red.</summary>
    private void MaskColors()
    {
        foreach (var slot in design.slots)
        {
            foreach (var entry in new[] { slot.chip, slot.block })
            {
                if (entry is not null && entry.HasParameter(ColorKey) && entry[ColorKey].ItemColor.IsPhysicalColor())
                {
                    entry[ColorKey].ItemColor = colorMask.GetValueOrDefault(entry[ColorKey].ItemColor, ItemColor.Red);
                }
            }
        }
    }

    /// <summary>The matchable colours already decided around a cell, by side.</summary>
    private static Dictionary<Side, ItemColor> Neighbours(OrderedDictionary<int2, SlotSettings> cells, int2 position)
    {
        var nears = new Dictionary<Side, ItemColor>();
        foreach (var side in Utils.allSides)
        {
            if (cells.GetValueOrDefault(position + side.ToInt2())?.current is { } top && MatchColor(top) is var color && color.IsMatchableColor())
            {
                nears[side] = color;
            }
        }

        return nears;
    }

    /// <summary>The colour that a file's entry matches with: its own, or every colour for a wildcard such as the pearl.</summary>
    private static ItemColor MatchColor(SlotContent entry) =>
        ContentUtill.GetPrefab<IColored>(entry.name) is { color: ItemColor.Universal } ? ItemColor.Universal : entry[ColorKey].ItemColor;
}
