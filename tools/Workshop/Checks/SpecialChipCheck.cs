using Tumblewick.Bake;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;
using Shape = Tumblewick.Play.MatchThreeSwapRule.Combination.Type;

namespace Tumblewick.Workshop;

/// <summary>
/// Holds the swap rules' tables and the special chips to the rules that their templates must keep: every pair of special chips
/// mixes, mixed chips are mix chips, no match shape is shadowed by an earlier one, and the bombs, strikes and rockets are set up
/// to finish.
/// </summary>
internal sealed class SpecialChipCheck : IAssetCheck
{
    private const string Source = "src/Game/content/bombs";

    private static readonly string[] Rules = ["MatchThreeSwap", "MatchThreeSwapFire"];

    public string Name => "special chips";

    public void Check(BakeContext context)
    {
        using var host = new HeadlessHost();
        var chips = Templates.Paths.Where(path => path.StartsWith(ContentUtill.Folder, StringComparison.Ordinal))
            .Select(path => Templates.Require(path).Get<IChip>()).OfType<IChip>().ToList();
        foreach (var name in Rules)
        {
            foreach (var fault in Faults(Templates.Require<MatchThreeSwapRule>(ContentUtill.Folder + name), chips))
            {
                context.Fault(Source, 1, $"{name}: {fault}");
            }
        }

        foreach (var fault in chips.SelectMany(ChipFaults))
        {
            context.Fault(Source, 1, fault);
        }
    }

    /// <summary>What a swap rule's tables lack or get wrong, given the chip templates of the game.</summary>
    internal static IEnumerable<string> Faults(MatchThreeSwapRule rule, IReadOnlyList<IChip> chips)
    {
        var specials = chips.Where(chip => chip is IBomb && chip.isMixChip).ToList();
        var pairs = rule.bombMixes.Select(row => row.pair).ToHashSet();
        for (var i = 0; i < specials.Count; i++)
        {
            foreach (var other in specials.Skip(i))
            {
                if (!pairs.Contains(new Pair(specials[i].Owner.Name, other.Owner.Name)))
                {
                    yield return $"{specials[i].Owner.Name} and {other.Owner.Name} have no row in bombMixes.";
                }
            }
        }

        foreach (var cake in specials.OfType<NodeBomb>())
        {
            foreach (var coloured in chips.Where(chip => chip is IColored && chip.isMixChip && chip is not IBomb))
            {
                if (!pairs.Contains(new Pair(cake.Owner.Name, coloured.Owner.Name)))
                {
                    yield return $"The colour bomb {cake.Owner.Name} has no row in bombMixes with {coloured.Owner.Name}.";
                }
            }
        }

        foreach (var row in rule.bombMixes.Where(row => row.firstBomb?.isMixChip != true || row.secondBomb?.isMixChip != true || row.mix is null))
        {
            yield return $"The mix {row.pair.a} and {row.pair.b} needs a mix and two templates that set isMixChip.";
        }

        for (var j = 0; j < rule.combinations.Count; j++)
        {
            var later = rule.combinations[j];
            if (rule.combinations.Take(j).FirstOrDefault(earlier => Shadows(earlier, later)) is { } first)
            {
                yield return $"The combination {later.type} {later.minCount} is never reached: {first.type} {first.minCount} comes first.";
            }
        }
    }

    /// <summary>A bomb that fires nowhere, a strike that never arrives, a rocket that wanders until its cap.</summary>
    internal static IEnumerable<string> ChipFaults(IChip chip)
    {
        var name = chip.Owner.Name;
        if (chip is CrossBomb line && !line.Sides().Any())
        {
            yield return $"The line bomb {name} has no direction flag.";
        }

        if (chip is NodeBomb cake && (cake.rocketEffect is not NodeEffect strike || strike.speed.max < 2))
        {
            yield return $"The colour bomb {name} needs a strike of speed 2 or more.";
        }

        if (chip is NodeBomb && chip.Owner.Get<ContentAnimator>() is { } clips && clips.clips.Exists(entry => entry.clip?.Loops == true))
        {
            yield return $"The colour bomb {name} has a looping clip on its own animator, which its routine would wait for.";
        }

        if (chip is RocketChip { MoveSpeed: > 0.3f } or RocketChip { LaunchTime: > 0.3f })
        {
            yield return $"The rocket {name} flies too fast or launches too long to home in; try speed 0.12, turn 3 and launch 0.1.";
        }
    }

    /// <summary>Whether every match that the later row fits, the earlier one fits too.</summary>
    private static bool Shadows(MatchThreeSwapRule.Combination earlier, MatchThreeSwapRule.Combination later) =>
        earlier.minCount <= later.minCount && (earlier.type is Shape.Any || earlier.type == later.type
            || (earlier.type is Shape.Lined && later.type is not Shape.Square and not Shape.Any)
            || (earlier.type is Shape.Cross && later.type is Shape.Cross_T));
}
