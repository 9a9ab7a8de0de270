/*
 * Logic picks the slots and the colour up front, then sends a rocket to each slot in turn, and the
 * slot is repainted when its rocket arrives. Without the effect or the start object the repaint
 * happens at once. The run ends when every slot taken has had its Paint call.
 */
namespace Tumblewick.Play;

/// <summary>Repaints a connected run of coloured slots to one colour of the stage. Offered only where chips are linked, not swapped.</summary>
public sealed class PaintBooster : ISingleUseBooster, ILevelRuleExclusive
{
    private const float Between = 0.1f;

    public int chipsCount { get; init; } = 12;

    public RocketEffect? rocektEffect { get; init; }

    public bool IsCompatibleWith(LevelRule rule) => rule is not MatchThreeSwapRule;

    public override IEnumerator Logic()
    {
        var taken = Run();
        var mask = SessionInfo.current!.colorMask.Values.ToList();
        // A stage with no colours in its mask falls back to red.
        var color = mask.Count > 0 ? Rng.Play.Pick(mask) : ItemColor.Red;
        yield return Wait.Seconds(Between);
        var pending = taken.Count;
        var from = ObjectTag.GetFirst("BottomDeep");
        foreach (var cell in taken)
        {
            void Paint()
            {
                // The slot may be gone by the time the rocket lands; the count drops all the same,
                // or the wait below would not end.
                if (cell.IsAlive())
                {
                    cell.Repaint(color);
                }

                AudioAssistant.Shot("InGame/WeedCrush");
                pending--;
            }

            if (rocektEffect.IsAlive() && from.IsAlive())
            {
                var rocket = BombKit.Play(rocektEffect, from.Position, color, effect => ((StrikeEffect)effect).SetTarget(cell.Owner));
                rocket.onReach += Paint;
            }
            else
            {
                Paint();
            }

            yield return Wait.Seconds(Between);
        }

        while (pending > 0)
        {
            yield return null;
        }
    }

    /// <summary>The slots to paint: a walk from neighbour to neighbour, which jumps elsewhere when it is boxed in.</summary>
    private List<Slot> Run()
    {
        var candidates = Slot.allActive.Values.Where(cell => cell.color < ItemColor.Unknown).ToList();
        List<Slot> taken = [];
        while (taken.Count < chipsCount && candidates.Count > 0)
        {
            // Only neighbours still unpicked count; on the first pick, or with none left, the draw
            // is from all candidates.
            var near = taken.Count == 0 ? [] : taken[^1].nearSlot.Values.OfType<Slot>().Where(candidates.Contains).ToList();
            var next = Rng.Play.Pick(near.Count > 0 ? near : candidates);
            // Removal keeps a slot from being taken twice and lets the loop end early: 7
            // candidates give 7 slots, not 12.
            candidates.Remove(next);
            taken.Add(next);
        }

        return taken;
    }
}
