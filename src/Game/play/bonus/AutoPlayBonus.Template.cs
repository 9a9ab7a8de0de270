namespace Tumblewick.Play;

/// <summary>The automatic play that a stage file may name as its bonus.</summary>
internal static class AutoPlayBonusTemplate
{
    [Template(ContentUtill.Folder + "AutoPlayBonus")]
    private static void Build(SceneObject t) => t.Add(new AutoPlayBonus());
}
