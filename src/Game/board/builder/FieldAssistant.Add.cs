namespace Tumblewick.Board;

public sealed partial class FieldAssistant
{
    /// <summary>
    /// Puts a new content into a cell, in place of the chip or block that it replaces, whose colour it takes when none is given.
    /// Without a cell it picks an active one that fits. Answers the content, or null when no cell fits.
    /// </summary>
    public ISlotContent? Add(ISlotContent template, Slot? slot, ItemColor color)
    {
        if (!slot.IsAlive())
        {
            slot = PickCell(template);
        }

        if (!slot.IsAlive())
        {
            return null;
        }

        ISlotContent? replaced = template switch
        {
            IChip => slot.chip.OrNull(),
            IBlock => slot.block.OrNull(),
            _ => null,
        };
        if (replaced.IsAlive())
        {
            if (replaced is IColored replacedColor && color == ItemColor.Unknown)
            {
                color = replacedColor.color;
            }

            if (!replaced.destroying)
            {
                Project.onSlotContentPrepareToDestroy.Invoke(replaced);
                replaced.Hide();
            }
        }

        return CreateNewContent(template, slot, Vector2.Zero, color);
    }

    public ISlotContent? Add(ISlotContent template, int2 position, ItemColor color) =>
        Slot.HasSlot(position) is { } slot && slot.IsAlive() ? Add(template, slot, color) : null;

    /// <summary>Adds the first loaded template that has a <typeparamref name="T"/>; null when none is loaded.</summary>
    public T? Add<T>(Slot? slot, ItemColor color)
        where T : ISlotContent => ContentUtill.GetPrefab<T>() is { } template ? Add(template, slot, color) as T : null;

    public T? Add<T>(int2 position, ItemColor color)
        where T : ISlotContent => Slot.HasSlot(position) is { } slot && slot.IsAlive() ? Add<T>(slot, color) : null;

    /// <summary>
    /// Emits a content into a cell, at an offset from its centre. A chip made away from the centre is falling into the cell; one made
    /// at the centre rests.
    /// </summary>
    public ISlotContent? CreateNewContent(ISlotContent template, Slot? slot, Vector2 offset, ItemColor color)
    {
        if (!slot.IsAlive())
        {
            return null;
        }

        var content = Place(template, slot, slot.Owner.Position + offset, color);
        if (content is IChip chip)
        {
            var entering = offset != Vector2.Zero;
            (chip.falling, chip.toLand, chip.IsFirstPhysics) = (entering, entering, entering);
            if (entering)
            {
                chip.InitFallingMoveVector();
            }
        }

        if (content is INeedToBeSetup setup)
        {
            setup.OnSetup(slot);

            // A kind's own set-up picks a colour; one that the caller gives, such as that of a replaced chip, stays.
            if (color != ItemColor.Unknown && content is IColored)
            {
                ISlotContent.Repaint(content, color);
            }
        }

        return content;
    }

    /// <summary>Places a new bomb where the cell's chip is and sets it off at once, within the current generation of hits.</summary>
    public ISlotContent? AddBoomChip(ISlotContent template, Slot? slot, HitContext context, ItemColor color)
    {
        if (!slot.IsAlive() || template is not IBomb)
        {
            return null;
        }

        var bomb = Place(template, slot, slot.chip.IsAlive() ? slot.chip.Owner.Position : slot.Owner.Position, color);
        bomb.birthDate--;
        bomb.Hit(context);
        return bomb;
    }

    private static ISlotContent Place(ISlotContent template, Slot slot, Vector2 where, ItemColor color)
    {
        var content = ContentUtill.Emit(template);
        if (content is IColored)
        {
            ISlotContent.Repaint(content, color);
        }

        content.Owner.Position = where;
        slot.AttachContent(content);
        content.Owner.SetParent(slot.Owner);
        content.slot = slot;
        return content;
    }

    private static Slot? PickCell(ISlotContent template)
    {
        var cells = Slot.allActive.Values.Where(cell => cell.IsAlive()).Where(template switch
        {
            IChip or IBlock => cell => !cell.block.IsAlive() && cell.chip is IDefaultSlotContent && cell.chip.IsAlive(),
            ISlotModifier => cell => !cell.modifiers.Exists(modifier => modifier.GetType() == template.GetType()),
            _ => _ => true,
        }).ToList();
        return cells.Count > 0 ? Rng.Play.Pick(cells) : null;
    }
}
