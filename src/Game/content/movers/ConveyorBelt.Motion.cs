namespace Tumblewick.Content;

public sealed partial class ConveyorBelt
{
    /// <summary>The swap's length when no swap rule plays, in seconds.</summary>
    private const float DefaultStepTime = 0.2f;

    /// <summary>How long a step of the belt takes: as long as a swap.</summary>
    private static float StepTime => SessionInfo.current?.rule is MatchThreeSwapRule rule && rule.IsAlive() ? rule.swap_duration : DefaultStepTime;

    /// <summary>Carries the chip off the board over the belt's far edge, shrinking it away; it is neither scored nor counted.</summary>
    public void OutStart(IChip chip)
    {
        chip.MarkDestroying();
        StartRoutine(Out(chip));
    }

    /// <summary>Runs the belt's arrows.</summary>
    public void PlayAni() => Arrows(run: true);

    public void StopAni() => Arrows(run: false);

    /// <summary>Brings the cell's chip from where it is to the cell's centre over one step of the belt.</summary>
    public void MoveStart()
    {
        if (slot.IsAlive() && slot.chip.IsAlive())
        {
            StartRoutine(Glide(slot.chip));
        }
    }

    private IEnumerator Out(IChip chip)
    {
        var duration = StepTime;
        var (from, to) = (chip.Owner.Position, Owner.Position + ((Vector2)MoveSide.ToInt2() * (0.5f * Project.main.slot_offset)));
        var scale = chip.Owner.LocalScale;
        for (var t = 0f; t < duration; t += Time.Delta)
        {
            var e = EasingFunctions.easeInOutQuad(t / duration);
            chip.Owner.LocalScale = Vector2.Lerp(scale, Vector2.Zero, e);
            chip.Owner.Position = Vector2.Lerp(from, to, e);
            yield return null;
        }

        if (chip.IsAlive())
        {
            chip.Kill();
        }
    }

    private IEnumerator Glide(IChip chip)
    {
        var duration = StepTime;
        var from = chip.Owner.LocalPosition;
        for (var t = 0f; t < duration && chip.IsAlive(); t += Time.Delta)
        {
            chip.Owner.LocalPosition = Vector2.Lerp(from, Vector2.Zero, EasingFunctions.easeInOutQuad(t / duration));
            yield return null;
        }

        if (chip.IsAlive())
        {
            chip.Owner.LocalPosition = Vector2.Zero;
        }
    }

    /// <summary>All belts run in step, so that a row of them reads as one flow.</summary>
    private void Arrows(bool run)
    {
        foreach (var arrows in Owner.GetAllInChildren<ClipPlayer>(includeInactive: true).Where(player => player.Has(PlayAnimation)))
        {
            if (!run)
            {
                arrows.Stop();
            }
            else if (arrows.Play(PlayAnimation))
            {
                var length = arrows.LengthOf(PlayAnimation);
                arrows.SetTime(PlayAnimation, length > 0 ? (float)(Time.Now % length) : 0);
            }
        }
    }
}
