namespace Tumblewick.Play;

public sealed partial class MissionInfo
{
    /// <summary>
    /// Prepares a stage: a fresh colour seed, the stage table's values in its design, which becomes the selected one, and its
    /// targets.
    /// </summary>
    /// <exception cref="KeyNotFoundException">The stage table has no such stage.</exception>
    public void SetInfo(int stage)
    {
        Project.DrawRandomSeed();
        MissionTargets = [];
        Level = stage;
        var design = ApplyLevelDesign(LevelAssistant.main.GetDesign(stage));
        LevelDesign.selected = design;
        foreach (var entry in design.goals)
        {
            AddTargets(design, entry);
        }

        RemainCounts = new(MissionTargets);
    }
}
