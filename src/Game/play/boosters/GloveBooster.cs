namespace Tumblewick.Play;

/// <summary>One hit on the picked slot of a fruit's colour.</summary>
public sealed class GloveBooster : IMultipleUseBooster
{
    public override IEnumerator Logic()
    {
        yield return PickSlot();
        if (!slot.IsAlive())
        {
            yield break;
        }

        NextMatchDate();
        Sound("Active");
        slot.HitAndScore();
        slot = null;
        EndMode();
    }

    protected override bool Accepts(Slot slot) => slot.color.IsPhysicalColor();
}
