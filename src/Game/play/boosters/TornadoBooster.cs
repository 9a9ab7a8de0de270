namespace Tumblewick.Play;

/// <summary>A whirl that reshuffles the board once a slot is picked; the game sees the board falling while it runs.</summary>
public sealed class TornadoBooster : IMultipleUseBooster
{
    private const float Poll = 0.1f;

    public override IEnumerator Logic()
    {
        yield return PickSlot();
        if (!slot.IsAlive())
        {
            yield break;
        }

        BoosterAssistant.main.boosterMode = PlayingMode.Gravity;
        Sound("Active");
        yield return Wait.Seconds(Poll);
        SessionInfo.current!.rule.Shuffle(immediate: false);
        do
        {
            yield return Wait.Seconds(Poll);
        }
        while (ILiveContentUtill.GetAll<IChip>().Any(chip => chip.IsAlive() && chip.falling));

        slot = null;
        EndMode();
    }

    public override IEnumerable<string> RequriedLocalizationKeys() => [.. base.RequriedLocalizationKeys(), Key(KeyPrefix + "mixing")];

    protected override bool Accepts(Slot slot) => !slot.block.IsAlive() && slot.color.IsPhysicalColor();
}
