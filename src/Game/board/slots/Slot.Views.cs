namespace Tumblewick.Board;

public partial class Slot
{
    /// <summary>The player holds the cell: the block hears of it, or else the chip.</summary>
    public void OnPress()
    {
        if (!isPressed)
        {
            isPressed = true;
            GetCurrentContent()?.OnPress();
        }
    }

    public void OnUnpress()
    {
        if (isPressed)
        {
            isPressed = false;
            GetCurrentContent()?.OnUnpress();
        }
    }

    /// <summary>Gives the highlight the colour of what lies here, when that is a fruit's; its alpha stays.</summary>
    public void Highlight()
    {
        if (color.IsPhysicalColor() && highlight.IsAlive())
        {
            highlight.SetColor(color, false);
        }
    }

    public void Unlight()
    {
    }

    /// <summary>Recolours the block when it has a colour (a block without one keeps the chip as it is), else the chip.</summary>
    public void Repaint(ItemColor newColor)
    {
        if (!newColor.IsColored())
        {
            return;
        }

        if (_block.IsAlive())
        {
            if (_block is IColored)
            {
                ISlotContent.Repaint(_block, newColor);
            }
        }
        else if (_chip is IColored && _chip.IsAlive())
        {
            ISlotContent.Repaint(_chip, newColor);
        }
    }
}
