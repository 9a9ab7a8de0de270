namespace Tumblewick.Play;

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
}
