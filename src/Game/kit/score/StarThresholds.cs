namespace Tumblewick.Play;

/// <summary>The score that earns each star of a design; no star needs none.</summary>
public static class StarThresholds
{
    public static int Of(this LevelDesign design, StarType star) => star switch
    {
        StarType.First => design.firstStarScore,
        StarType.Second => design.secondStarScore,
        StarType.Third => design.thirdStarScore,
        _ => 0,
    };
}
