/*
 * Drowns the chips that lie uncovered in water once a move is made. React gathers the waters that
 * pass Floods, starts their splashes, shrinks the chips together, then kills them and empties
 * their slots. It ends by yielding a gravity result, after the cells are free.
 */
namespace Tumblewick.Content;

/// <summary>After each move, every chip lying uncovered in water shrinks away in one 0.6 s, unscored and uncounted.</summary>
public sealed class WaterReaction : Reaction
{
    private const float ShrinkTime = 0.6f;

    public override int GetPriority() => -50;

    public override ReactionType GetReactionType() => ReactionType.Move;

    public override bool IsEnable() => ILiveContentUtill.Contains<Water>(Floods);

    public override IEnumerator React()
    {
        var ocean = ILiveContentUtill.GetAll<Water>(Floods);
        if (ocean.Count == 0)
        {
            yield break;
        }

        IEffect? firstWave = null;
        foreach (var water in ocean)
        {
            water.sound.OrNull()?.Play(Water.Drop);
            water.animator.OrNull()?.Play(Water.Drop);
            if (water.waveEffect.IsAlive())
            {
                var wave = ContentUtill.Emit(water.waveEffect);
                wave.Owner.Position = water.Owner.Position;
                wave.Play();
                firstWave ??= wave;
            }
        }

        // The chips are taken before the slots are emptied, and Floods has just found a chip on
        // top in each of these slots.
        var chips = ocean.ConvertAll(water => water.slot!.chip!);
        // The scale falls by frame time over 0.6 s: a 0.03 s frame takes off 0.05. Zero is never
        // drawn, since the loop ends first.
        for (var t = 1f; t > 0; t -= Time.Delta / ShrinkTime)
        {
            foreach (var chip in chips)
            {
                chip.Owner.LocalScale = new Vector2(t);
            }

            yield return null;
        }

        foreach (var chip in chips.Where(chip => chip.IsAlive()))
        {
            chip.Kill();
        }

        ocean.ForEach(water => water.slot!.chip = null);
        // Only the first splash is waited for; with no splash at all the wait is skipped.
        while (firstWave.IsAlive())
        {
            yield return null;
        }

        yield return ReactionResult.Gravity;
    }

    /// <summary>Water on a playing cell whose chip lies uncovered.</summary>
    private static bool Floods(Water water) => water.slot.IsAlive() && water.slot.isActiveSlot && water.slot.GetCurrentContent() is IChip;
}
