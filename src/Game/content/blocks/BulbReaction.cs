/*
 * Works from the bulb list that BulbBlock builds when the level is created, and is enabled only
 * while that list has entries. React checks the lit flags, sends a completing hit through the
 * bulbs' slots, then pauses and asks for gravity.
 */
namespace Tumblewick.Content;

/// <summary>After a match, once every bulb of the board is lit, all of them go.</summary>
public sealed class BulbReaction : Reaction
{
    private const float Pause = 0.3f;

    public override int GetPriority() => 100;

    public override ReactionType GetReactionType() => ReactionType.Match;

    public override bool IsEnable() => BulbBlock.bulbs is { Count: > 0 };

    public override IEnumerator React()
    {
        if (BulbBlock.bulbs is not { Count: > 0 } bulbs)
        {
            yield break;
        }

        if (bulbs.TrueForAll(bulb => bulb.LightOn))
        {
            // Loops over a copy, because a bulb killed by its hit clears this same list in OnKill.
            foreach (var bulb in bulbs.ToArray())
            {
                bulb.slot.OrNull()?.Hit(new HitContext(HitReason.Complete, hasCarpet: false));
            }

            bulbs.Clear();
        }

        yield return Wait.Seconds(Pause);
        yield return ReactionResult.Gravity;
    }
}
