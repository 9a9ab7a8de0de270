namespace Tumblewick.Content;

public sealed partial class Teleport
{
    /// <summary>A chip this close to the cell's centre, as a share of the cell size squared, is sent on.</summary>
    private const float NearShare = 1f / 6;

    /// <summary>Puts a chip into the target cell at once, where it goes on falling; refused when the target can't take it.</summary>
    public void TeleportChip(IChip chip, Slot target)
    {
        if (!chip.slot.IsAlive() || chip.destroying || target.chip.IsAlive() || (target.block.IsAlive() && !target.block.CanItContainChip()))
        {
            return;
        }

        target.chip = chip;
        chip.Owner.Position = target.Owner.Position;
        sound.OrNull()?.Play(Transfer);
        if (exit.IsAlive())
        {
            exit.Get<ClipPlayer>().OrNull()?.Play(Transfer);
        }
    }

    protected override void Update()
    {
        var session = SessionInfo.current;
        if (session is not { isPlaying: true } || session.rule.GetMode() != PlayingMode.Gravity || !slot.IsAlive() || !target.IsAlive())
        {
            return;
        }

        if (!slot.chip.IsAlive() || target.chip.IsAlive() || slot.block.IsAlive() || target.block.IsAlive() || Time.Now - lastTime < delay)
        {
            return;
        }

        lastTime = Time.Now;
        var size = Project.main.slot_offset;
        if (slot.chip.Owner.LocalPosition.LengthSquared() <= size * size * NearShare)
        {
            TeleportChip(slot.chip, target);
        }
    }
}
