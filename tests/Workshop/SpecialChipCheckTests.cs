/*
 * Builds a small swap rule and two line bombs with one mistake of each kind, and expects one
 * message for each. Faults of the rule as a whole come first and those of the single chips after
 * them, which fixes the order of the expected list.
 */
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Workshop;
using Shape = Tumblewick.Play.MatchThreeSwapRule.Combination.Type;

namespace Tumblewick.Tests;

public sealed class SpecialChipCheckTests
{
    [Fact]
    public void A_pair_without_a_mix_a_shadowed_shape_and_a_bomb_that_fires_nowhere_are_reported()
    {
        using var host = new HeadlessHost();
        // The name under which a chip's template is defined is the one by which the messages call
        // it.
        IChip Chip(string name, IChip chip) => Templates.Define(ContentUtill.Folder + name, t => t.Add(chip)).Require<IChip>();
        var across = Chip("Across", new CrossBomb { left = true, right = true, isMixChip = true });
        var nowhere = Chip("Nowhere", new CrossBomb { isMixChip = true });
        var mix = Templates.Define(ContentUtill.Folder + "Mix", t => t.Add(new BigExplosionMix())).Require<IChipMix>();
        // Five in a horizontal row are also four in a line, and the first row is tried first, so
        // the second is never reached. Each bomb has a mix with itself, which leaves only the pair
        // of both without one.
        var rule = new MatchThreeSwapRule
        {
            combinations = [new() { bomb = across, type = Shape.Lined, minCount = 4 }, new() { bomb = across, type = Shape.Horizontal, minCount = 5 }],
            bombMixes = [new() { firstBomb = across, secondBomb = across, mix = mix }, new() { firstBomb = nowhere, secondBomb = nowhere, mix = mix }],
        };

        IChip[] chips = [across, nowhere];
        var faults = SpecialChipCheck.Faults(rule, chips).Concat(chips.SelectMany(SpecialChipCheck.ChipFaults));

        Assert.Equal(
        [
            "Across and Nowhere have no row in bombMixes.",
            "The combination Horizontal 5 is never reached: Lined 4 comes first.",
            "The line bomb Nowhere has no direction flag.",
        ], faults);
    }
}
