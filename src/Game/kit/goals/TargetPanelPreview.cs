namespace Tumblewick.Play;

/// <summary>
/// Shows the goals of the selected stage outside play: their targets, all done, or the live goals' values. It never changes.
/// </summary>
public sealed class TargetPanelPreview : TargetPanel
{
    public PreviewType type { get; init; }

    public override List<TargetCounter> EmitCounters()
    {
        if (LevelDesign.selected is not { } design)
        {
            return [];
        }

        var goals = type == PreviewType.Current
            ? SessionInfo.current?.goals ?? []
            : ContentUtill.GetPrefabList<ILevelGoal>(template => design.goals.Exists(entry => template.EqualContent(entry.prefab)));
        var made = new List<TargetCounter>();
        foreach (var goal in goals)
        {
            if (design.goals.Find(entry => goal.EqualContent(entry.prefab)) is { } entry)
            {
                made.AddRange(goal.GetPreviewCounters(goal, design, entry, type));
            }
        }

        return made;
    }
}
