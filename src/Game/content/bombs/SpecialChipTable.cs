namespace Tumblewick.Content;

/// <summary>
/// Which special chip a match shape leaves, and which mix a swap of two special chips starts: the swap rule's two tables. Every
/// pair of special chips mixes; the colour bomb mixes with every coloured chip too.
/// </summary>
public static class SpecialChipTable
{
    public const string Horizontal = "HorizontalBomb";
    public const string Vertical = "VerticalBomb";
    public const string Cross = "CrossBomb";
    public const string CrossX = "CrossBombX";
    public const string Area = "SimpleBomb";
    public const string Cake = NodeBomb.TemplateName;
    public const string Rocket = "LightningBomb";
    public const string ColouredCake = ColoredNodeBomb.Template;
    public const string SmallCross = "SmallCross";
    public const string SmallCrossX = "SmallCrossX";
    public const string SmallStar = "SmallStar";
    public const string Jam = "Jam";

    /// <summary>The special chips, which all mix with each other. The small bombs and the jam jar are placed by stages, never made.</summary>
    public static IReadOnlyList<string> Specials { get; } =
        [Horizontal, Vertical, Cross, CrossX, Area, Cake, Rocket, ColouredCake, SmallCross, SmallCrossX, SmallStar, Jam];

    /// <summary>
    /// The first that fits wins. Squares come first: a square with one more in line counts five, and would otherwise pass for a line
    /// of five. Then longer before shorter.
    /// </summary>
    public static List<MatchThreeSwapRule.Combination> Combinations() =>
    [
        Shape(Rocket, MatchThreeSwapRule.Combination.Type.Square, 4),
        Shape(Cake, MatchThreeSwapRule.Combination.Type.Horizontal, 5),
        Shape(Cake, MatchThreeSwapRule.Combination.Type.Vertical, 5),
        Shape(Area, MatchThreeSwapRule.Combination.Type.Cross_T, 5),
        Shape(Area, MatchThreeSwapRule.Combination.Type.Cross, 5),
        Shape(Horizontal, MatchThreeSwapRule.Combination.Type.Horizontal, 4),
        Shape(Vertical, MatchThreeSwapRule.Combination.Type.Vertical, 4),
    ];

    public static List<BombMix> Mixes()
    {
        List<BombMix> rows = [];
        for (var i = 0; i < Specials.Count; i++)
        {
            for (var j = i; j < Specials.Count; j++)
            {
                rows.Add(Row(Specials[i], Specials[j], MixOf(Specials[i], Specials[j])));
            }
        }

        // The plain chip is another family's, and a world may build its own in its place.
        if (Templates.Find(ContentUtill.Folder + ContentKinds.Chip)?.Get<IChip>() is { } plain)
        {
            rows.AddRange(new[] { Cake, ColouredCake }.Select(cake => new BombMix
            {
                firstBomb = Chip(cake),
                secondBomb = plain,
                mix = Templates.Require<IChipMix>(ContentUtill.Folder + "IMixableChipMix"),
            }));
        }

        return rows;
    }

    /// <summary>The mix of two special chips, by what they do: the jam jar flies as the rocket does, the small bombs fire lines.</summary>
    public static string MixOf(string a, string b)
    {
        bool Either(params string[] kinds) => kinds.Contains(a) || kinds.Contains(b);
        bool Both(params string[] kinds) => kinds.Contains(a) && kinds.Contains(b);
        return true switch
        {
            _ when Either(Cake, ColouredCake, Rocket, Jam) => "IMixableChipMix",
            _ when Both(Area) => "BigExplosionMix",
            _ when Both(Horizontal, Vertical) => "HorizontalExplosionMix",
            _ when Either(Area) && Either(Horizontal, Vertical) => "CrossBigExplosionMix",
            _ when Either(Area) => "StarExplosionMix",
            _ => "CrossExplosionMix",
        };
    }

    private static MatchThreeSwapRule.Combination Shape(string bomb, MatchThreeSwapRule.Combination.Type type, int count) =>
        new() { bomb = Chip(bomb), type = type, minCount = count };

    private static BombMix Row(string first, string second, string mix) => new()
    {
        firstBomb = Chip(first),
        secondBomb = Chip(second),
        mix = Templates.Require<IChipMix>(ContentUtill.Folder + mix),
    };

    private static IChip Chip(string name) => Templates.Require<IChip>(ContentUtill.Folder + name);
}
