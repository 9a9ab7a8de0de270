namespace Tumblewick.Play;

public partial class MatchThreeSwapRule
{
    private const int MatchNotes = 11;

    /// <summary>
    /// The rule of the stages, with the special chips that match shapes leave and the mixes of two special chips.
    /// </summary>
    [Template(ContentUtill.Folder + "MatchThreeSwap")]
    private static void Build(SceneObject t) => Rule(t);

    /// <summary>The same rule under the second name that a stage file may give.</summary>
    [Template(ContentUtill.Folder + "MatchThreeSwapFire")]
    private static void BuildFire(SceneObject t) => Rule(t);

    private static void Rule(SceneObject t)
    {
        t.Add(new MatchThreeSwapRule
        {
            slotRenderer = Templates.Require<SlotRenderer>(ContentUtill.Folder + "SlotRendererMatchThree"),
            combinations = SpecialChipTable.Combinations(),
            bombMixes = SpecialChipTable.Mixes(),
        });
        t.Sounds(("SwapBegin", "InGame/swap"), ("SwapFailed", "InGame/swap_back"));
        for (var n = 1; n <= MatchNotes; n++)
        {
            t.Sounds(($"block_match{n}", $"InGame/block_match{n}"));
        }
    }
}
