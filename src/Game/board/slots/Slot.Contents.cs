namespace Tumblewick.Board;

public partial class Slot
{
    private IChip? _chip;
    private IBlock? _block;

    /// <summary>
    /// The chip that lies here. A chip put here leaves its old cell and becomes a child of this one where it is in the world, so that
    /// its local position is then its way to this cell's centre.
    /// </summary>
    public IChip? chip
    {
        get => _chip;
        set
        {
            if (_chip.IsAlive() && _chip != value)
            {
                _chip.slot = null;
            }

            _chip = value;
            if (value.IsAlive())
            {
                if (value.slot.IsAlive() && value.slot != this && value.slot._chip == value)
                {
                    value.slot._chip = null;
                }

                value.Owner.SetParent(Owner);
                value.slot = this;
            }
        }
    }

    public IBlock? block
    {
        get => _block;
        set => _block = value;
    }

    /// <summary>The colour of the block when there is one (none for a block without colour), else of the chip.</summary>
    public ItemColor color =>
        _block.IsAlive() ? (_block as IColored)?.color ?? ItemColor.Unknown
        : _chip is IColored coloured && _chip.IsAlive() ? coloured.color
        : ItemColor.Unknown;

    /// <summary>The block, then the chip, then the modifiers in the order in which they came.</summary>
    public IEnumerable<ISlotContent> Content()
    {
        if (_block.IsAlive())
        {
            yield return _block;
        }

        if (_chip.IsAlive())
        {
            yield return _chip;
        }

        foreach (var modifier in modifiers)
        {
            yield return modifier;
        }
    }

    public ISlotContent? GetCurrentContent() => _block.IsAlive() ? _block : _chip.IsAlive() ? _chip : null;

    public Type? GetCurrentType() => GetCurrentContent()?.GetType();

    public bool CheckModifier(Func<ISlotModifier, bool> condition) => modifiers.Exists(modifier => condition(modifier));

    public ISlotModifier? GetModifier(Func<ISlotModifier, bool> condition) => modifiers.Find(modifier => condition(modifier));

    public T? GetModifier<T>()
        where T : ISlotModifier => modifiers.OfType<T>().FirstOrDefault();

    /// <summary>Whether a hit on the current content would be its last: it has no layers, or one.</summary>
    public bool IsLastLayer() => GetCurrentContent() is not ILayered layered || layered.layer < 2;

    /// <summary>Files a content by its kind; a chip keeps its parent and its slot link.</summary>
    public void AttachContent(ISlotContent content)
    {
        switch (content)
        {
            case IChip chipContent:
                _chip = chipContent;
                break;
            case IBlock blockContent:
                _block = blockContent;
                break;
            case ISlotModifier modifier when !modifiers.Contains(modifier):
                modifiers.Add(modifier);
                break;
        }
    }

    public void DetachContent(ISlotContent content)
    {
        switch (content)
        {
            case IChip when _chip == content:
                _chip = null;
                break;
            case IBlock when _block == content:
                _block = null;
                break;
            case ISlotModifier modifier:
                modifiers.Remove(modifier);
                break;
        }
    }
}
