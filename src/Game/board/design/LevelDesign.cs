namespace Tumblewick.Board;

/// <summary>A stage as its file describes it, after the stage table has set its numbers.</summary>
public sealed class LevelDesign
{
    /// <summary>The design chosen for the next stage.</summary>
    public static LevelDesign? selected
    {
        get => World.State<Selection>().Design;
        set => World.State<Selection>().Design = value;
    }

    public int number { get; set; }

    public int firstStarScore { get; set; } = 100;

    public int secondStarScore { get; set; } = 200;

    public int thirdStarScore { get; set; } = 300;

    public int movesCount { get; set; } = 30;

    private sealed class Selection
    {
        public LevelDesign? Design { get; set; }
    }
}
