namespace Tumblewick.Play;

/// <summary>The counter of one fruit of a colour goal, which wears that fruit.</summary>
public sealed class TargetCounterColor : TargetCounter
{
    public ItemColor color
    {
        get;
        set
        {
            field = value;
            Owner.GetAllInChildren<SetSpriteColor>(includeInactive: true).ForEach(view => view.SetColor(value, false));
            if (value.IsPhysicalColor() && ((GoalItem)value).Icon() is { } fruit)
            {
                icon?.Sprite = fruit;
            }
        }
    }
}
