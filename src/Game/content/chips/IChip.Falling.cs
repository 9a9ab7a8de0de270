namespace Tumblewick.Content;

public abstract partial class IChip
{
    private const float StartDelay = 0.08f;
    private const float BumpPause = 0.04f;
    private const float LandingPause = 0.2f;

    /// <summary>A falling chip this close ahead, in slots, makes the one behind pause at each slot centre.</summary>
    private const float TrainGap = 1.3f;

    /// <summary>At most this many world units per second in one sub-step, so that no slot centre is passed unseen.</summary>
    private const float MaxSubStep = 20;

    private const float Tolerance = 0.01f;

    /// <summary>
    /// The chip's whole life on the board: at rest it waits for a free slot ahead while the rule lets things fall, then travels into
    /// it, on through further slots in the same frame when it can, and lands. A fall once begun is finished whatever the rule does.
    /// </summary>
    private IEnumerator FallingRoutine()
    {
        yield return Wait.Seconds(StartDelay);
        while (true)
        {
            if (!MayStartFalling())
            {
                yield return null;
                continue;
            }

            if (!slot.IsAlive())
            {
                if (!destroying)
                {
                    Kill();
                }

                yield break;
            }

            if (IsChipPhysics)
            {
                slot.GravityReaction();
                IsFirstPhysics = false;
                while (Owner.LocalPosition != Vector2.Zero)
                {
                    falling = true;
                    fallingChips.Add(this);
                    if (destroying)
                    {
                        falling = false;
                        fallingChips.Remove(this);
                        break;
                    }

                    yield return FallStep();
                    yield return null;
                    fallingChips.Remove(this);
                    falling = false;
                }
            }

            yield return null;
        }
    }

    private bool MayStartFalling()
    {
        var session = SessionInfo.current;
        if (session is null || !session.isPlaying || destroying || ISlotContent.NodeBombLockers)
        {
            return false;
        }

        var rule = session.rule;
        var mode = rule.GetMode();
        return rule is not MatchThreeSwapRule { swaping: true } && mode is not (PlayingMode.Shuffle or PlayingMode.Reaction or PlayingMode.Wait);
    }

    /// <summary>One frame of travel: speeds up, moves in short sub-steps and, at each slot centre, goes on, bumps or lands.</summary>
    private IEnumerator FallStep()
    {
        var project = Project.main;
        var frame = Time.Delta;
        if (velocity == 0)
        {
            velocity = project.chip_start_velosity;
        }

        velocity = MathF.Min(velocity + (project.chip_acceleration * frame), project.chip_max_velocity);
        var budget = velocity;
        while (budget > 0)
        {
            var step = MathF.Min(MathF.Min(velocity * MathF.Min(1, 1 / (frame * 40)), budget), MaxSubStep);
            budget -= step;
            Owner.LocalPosition += FallingMoveVector * step * frame;
            if (!HasReachedCentre())
            {
                continue;
            }

            if (slot.IsAlive() && slot.IsGravityReaction())
            {
                var ahead = Slot.FindNextChips(slot, []);
                if (ahead.IsAlive() && ahead.falling
                    && Vector2.Distance(ahead.Owner.Position, Owner.Position) <= TrainGap * project.slot_offset)
                {
                    budget = 0;
                    yield return Bump();
                }

                if (slot.GravityReaction() && MathF.Abs(FallingMoveVector.X) >= Tolerance && MathF.Abs(FallingMoveVector.Y) >= Tolerance)
                {
                    budget = 0;
                    yield return Bump();
                }

                continue;
            }

            Owner.LocalPosition = Vector2.Zero;
            velocity = 0;
            budget = 0;
            OnLand();
            if (toLand)
            {
                yield return Wait.Seconds(LandingPause);
                falling = slot.IsAlive() && SessionInfo.current!.rule.DynamicMatch(slot);
                toLand = false;
            }
        }
    }

    private bool HasReachedCentre()
    {
        var way = (-Owner.LocalPosition).Normalized();
        var d = new Vector2(MathF.Abs(way.X) <= Tolerance ? 0 : way.X, MathF.Abs(way.Y) <= Tolerance ? 0 : way.Y);
        var move = FallingMoveVector;
        return (move.X * d.X < 0) || (d.Y * move.Y < 0) || (MathF.Abs(move.X) <= Tolerance && MathF.Abs(move.Y) <= Tolerance);
    }

    private IEnumerator Bump()
    {
        PhysicsLand();
        velocity = 0;
        yield return Wait.Seconds(BumpPause);
    }
}
