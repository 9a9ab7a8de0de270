using Tumblewick.Board;

namespace Tumblewick.Play;

/// <summary>The scores past which a stage gives one, two and three stars.</summary>
public readonly record struct StageStars(int First, int Second, int Third)
{
    public static StageStars Of(LevelDesign design) => new(design.firstStarScore, design.secondStarScore, design.thirdStarScore);

    public void ApplyTo(LevelDesign design) =>
        (design.firstStarScore, design.secondStarScore, design.thirdStarScore) = (First, Second, Third);

    /// <summary>How many of the thresholds a score passes; a score exactly on one does not pass it.</summary>
    public int Passed(int score) => (score > First ? 1 : 0) + (score > Second ? 1 : 0) + (score > Third ? 1 : 0);
}
