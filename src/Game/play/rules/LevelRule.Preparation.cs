namespace Tumblewick.Play;

/// <summary>What the session asks of its rule when it is made: the colours of the open cells, and the start of the stage.</summary>
public abstract partial class LevelRule
{
    /// <summary>The pass of the stage's colour settling in which <see cref="ColorGeneration"/> is asked.</summary>
    public enum GenerationType
    {
        AllUnkonwn = 0,
        EvenSlots = 1,
        OddSlots = 2,
        EvenFinal = 3,
    }

    /// <summary>Starts the stage routine and the board's input.</summary>
    public virtual void Run()
    {
    }

    /// <summary>The colours of <paramref name="colors"/> that may stand in a cell with those neighbours; null when none is asked.</summary>
    public virtual ItemColor[]? ColorGeneration(ItemColor[] colors, Dictionary<Side, ItemColor> nears, GenerationType type) => colors;
}
