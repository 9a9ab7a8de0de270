/*
 * Turns pointer input into the chain held in slot_stack. Control opens a chain through
 * StartFillingStack, feeds the slot under the pointer to AddSlotToStack, and calls ReleaseStack
 * when the press ends. Adding or taking back a slot raises onStackCountChanged, whose listener
 * OnStackSizeChanged reads slot_stack and stackColor, so both must be up to date first. Release
 * later counts the pressed slots to choose between a plain break and a super match.
 */
namespace Tumblewick.Play;

public sealed partial class MatchChainRule
{
    /// <summary>A press on a chip begins a chain; moving on adds or takes back slots, at most one slot's length at a time; lifting ends it.</summary>
    public override void Control(bool isBegan, bool isPress, bool IsOverUI, Vector2 point, bool isEnd)
    {
        if (isBegan)
        {
            if (IsOverUI || !HitArea.At(point).IsAlive())
            {
                return;
            }

            StartFillingStack();
        }

        if (!filling)
        {
            return;
        }

        // Tested before IsOverUI, so lifting over the interface still releases the chain.
        if (!isPress)
        {
            ReleaseStack();
            return;
        }

        if (IsOverUI)
        {
            return;
        }

        var reach = Project.main.slot_offset;
        // A far pointer is pulled back towards the chain's end: with a slot_offset of 1 and the
        // end at x = 0, a pointer at x = 3 counts as x = 1, so a quick drag can't skip a slot.
        if (slot_stack.Count > 0 && slot_stack[^1].Owner.Position is var last && Vector2.Distance(last, point) > reach)
        {
            point = last + ((point - last).Normalized() * reach);
        }

        if (HitArea.At(point) is { } hit && hit.IsAlive())
        {
            AddSlotToStack(hit.Owner.Get<Slot>());
        }
    }

    public void StartFillingStack()
    {
        if (!CanIWait())
        {
            return;
        }

        slot_stack.Clear();
        (filling, stackColor) = (true, ItemColor.Unknown);
        line.OrNull()?.Clear();
        Project.onStartFillingStack.Invoke();
    }

    public void AddSlotToStack(Slot? slot)
    {
        if (!filling || !slot.IsAlive() || !slot.color.IsMatchableColor() || !Slot.IsInteractive(slot))
        {
            return;
        }

        if (slot_stack.Count == 0)
        {
            slot_stack.Add(slot);
            stackColor = slot.color;
            slot.OnPress();
            Tint(1);
            Project.onStackCountChanged.Invoke();
            UpdateStackLine();
            return;
        }

        Extend(slot);
        // Stepping back from C to B in a chain A, B, C: Extend refuses B as a repeat, then B
        // matches the last but one and C goes. A slot that Extend has just added sits last, so it
        // can't match.
        if (slot_stack.Count >= 2 && slot_stack[^2] == slot)
        {
            slot_stack[^1].OnUnpress();
            slot_stack.RemoveAt(slot_stack.Count - 1);
            // Once the only plain-coloured slot is taken back, the universal ones left accept any
            // matchable colour again.
            stackColor = slot_stack.Select(cell => cell.color).FirstOrDefault(color => !color.IsUniversalColor(), ItemColor.Universal);
            Project.onStackCountChanged.Invoke();
            Tint(slot_stack.Count);
        }

        if (line_renderer.IsAlive())
        {
            line_renderer.Material.SetColor(Material.TintColor, RealColors.Get(stackColor));
        }

        UpdateStackLine();
    }

    /// <summary>
    /// While the chain is at least <see cref="maxStackSize"/> long, every other chip of its colour is pressed too: they all go
    /// when it is released.
    /// </summary>
    public void OnStackSizeChanged()
    {
        var super = slot_stack.Count >= maxStackSize;
        foreach (var slot in Slot.allActive.Values.Where(slot => !slot_stack.Contains(slot)))
        {
            // Outside a wholly universal chain only the exact colour joins, so universal chips
            // beyond the chain stay unpressed.
            var joins = stackColor.IsUniversalColor() ? slot.color.IsMatchableColor() : slot.color == stackColor;
            if (super && joins)
            {
                slot.OnPress();
            }
            else
            {
                slot.OnUnpress();
            }
        }
    }

    /// <summary>The line through the chain's slots, one texture repeat per piece.</summary>
    public void UpdateStackLine()
    {
        if (!line.IsAlive())
        {
            return;
        }

        line.Clear();
        foreach (var slot in slot_stack)
        {
            line.AddPoint(line.Owner.ToLocal(slot.Owner.Position));
        }
    }

    private void Extend(Slot slot)
    {
        var last = slot_stack[^1];
        var fits = slot.color == stackColor || slot.color.IsUniversalColor() || stackColor.IsUniversalColor();
        if (!fits || slot_stack.Contains(slot) || !Utils.straightSides.Any(side => last[side] == slot))
        {
            return;
        }

        slot_stack.Add(slot);
        // A chain begun on a universal chip takes the first plain colour it meets, before the
        // listeners read it.
        if ((stackColor == ItemColor.Unknown || stackColor.IsUniversalColor()) && slot.color != stackColor)
        {
            stackColor = slot.color;
            foreach (var pressed in Slot.allActive.Values.Where(cell => cell.isPressed && !slot_stack.Contains(cell)))
            {
                pressed.OnUnpress();
            }
        }

        slot.OnPress();
        Project.onStackCountChanged.Invoke();
        Tint(slot_stack.Count);
    }

    private const float WashStrength = 0.45f;

    private void Tint(int length)
    {
        // The cast keeps the fraction: 3 of 7 gives about 0.43, where integer division would give
        // 0.
        ColoredBackground.SetTargetColor(RealColors.Get(stackColor).WithAlpha(WashStrength), length / (float)maxStackSize);
    }
}
