namespace Tumblewick.Play;

public partial class MatchThreeSwapRule
{
    /// <summary>The slot where the drag in progress began, and the point where it began.</summary>
    public Slot? pressedSlot { get; private set; }

    public Vector2 startPoint { get; private set; }

    /// <summary>What the press sank, which springs back when the drag ends even if it has moved away meanwhile.</summary>
    private ISlotContent? held;

    /// <summary>
    /// A drag past half a slot swaps once towards the straight sides within 45 degrees of it, and ends the drag. The held chip sinks
    /// in the frame of the press and springs back when the drag ends, so that a press shows before the drag has gone anywhere.
    /// </summary>
    public override void Control(bool isBegan, bool isPress, bool IsOverUI, Vector2 point, bool isEnd)
    {
        if (isBegan && IsOverUI)
        {
            return;
        }

        if (isBegan)
        {
            startPoint = point;
            var hit = HitArea.At(point);
            if (!hit.IsAlive())
            {
                return;
            }

            Let();
            pressedSlot = hit.Owner.Get<Slot>();
            held = pressedSlot.IsAlive() ? pressedSlot.GetCurrentContent() : null;
            held?.ShowHeld(true);
        }

        if (isPress && pressedSlot.IsAlive())
        {
            if (IsOverUI)
            {
                return;
            }

            Drag(pressedSlot, point - startPoint);
        }

        if (isEnd)
        {
            Let();
        }
    }

    /// <summary>Asks for a swap of the slot with its neighbour; outside the waiting mode only when the rule allows it.</summary>
    public void SwapByPlayer(Slot slot, Side side)
    {
        var neighbour = slot[side];
        var allowed = GetMode() switch
        {
            PlayingMode.Wait => true,
            PlayingMode.Matching or PlayingMode.Gravity => !swapOnlyInWaitMode,
            _ => false,
        };
        if (slot.IsAlive() && neighbour.IsAlive() && allowed)
        {
            StartRoutine(SwapByPlayerRoutine(slot, neighbour));
        }
    }

    private void Drag(Slot slot, Vector2 drag)
    {
        if (drag.Length() <= Project.main.slot_offset * 0.5f)
        {
            return;
        }

        var direction = drag.Normalized();
        foreach (var side in Utils.straightSides)
        {
            if (Vector2.Dot(direction, new Vector2(side.X(), side.Y())) >= MathF.Cos(MathF.PI / 4) - 1e-5f && slot.chip.IsAlive())
            {
                SwapByPlayer(slot, side);
            }
        }

        Let();
    }

    /// <summary>Ends the hold of the pressed slot, if any.</summary>
    private void Let()
    {
        if (held.IsAlive())
        {
            held.ShowHeld(false);
        }

        (held, pressedSlot) = (null, null);
    }
}
