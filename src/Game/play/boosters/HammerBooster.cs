/*
 * Logic waits for a pick, sends the strike effect to that slot and hits it on arrival. A cancelled
 * pick ends the run before anything is spent.
 */
namespace Tumblewick.Play;

/// <summary>The hammer: a mallet flies from the button to the picked slot and strikes it once, the block alone when there is one.</summary>
public sealed class HammerBooster : IMultipleUseBooster
{
    public const string EffectName = "HammerEffect";

    protected override bool Limited => true;

    protected override bool Lights => false;

    public override IEnumerator Logic()
    {
        yield return PickSlot();
        if (!slot.IsAlive())
        {
            yield break;
        }

        var target = slot;
        var strike = ContentUtill.Emit<StrikeEffect>(EffectName);
        strike.Owner.Position = SessionInfo.current!.vBoosterPos;
        strike.SetTarget(target.Owner);
        var arrived = false;
        strike.onReach += () => arrived = true;
        strike.Play();
        NextMatchDate();
        // Spent only once a slot is picked, while the session's mBooster still names the item.
        SessionInfo.current.UseInGameBooster();
        // A strike that dies before arriving also ends the wait, and the hit still lands.
        while (!arrived && strike.IsAlive())
        {
            yield return null;
        }

        Sound("Active");
        if (target.block.IsAlive())
        {
            target.Hit(null);
        }
        else
        {
            target.HitAndScore();
        }

        slot = null;
        EndMode();
    }

    /// <summary>
    /// A block decides alone: a chip under an unlisted block doesn't make the slot acceptable.
    /// </summary>
    protected override bool Accepts(Slot slot) =>
        slot.block.IsAlive()
            ? slot.block is Sandwich or RockBlock or LockBlock or ColorBoxBlock or StatueBlock or BulbBlock or Ice
            : slot.chip.IsAlive() && slot.chip is not IngredientChip;
}
