namespace Tumblewick.Play;

/// <summary>Shows the session's goals as counters, made afresh each time the panel is shown; its layout arranges them.</summary>
public class TargetPanel : Component
{
    public virtual List<TargetCounter> EmitCounters()
    {
        var made = new List<TargetCounter>();
        foreach (var goal in SessionInfo.current?.goals ?? [])
        {
            var counters = goal.GetCurrentCounters(SessionInfo.current!);
            counters.ForEach(goal.SubsribeToUpdate);
            made.AddRange(counters);
            goal.ForceUpdateCounters();
        }

        return made;
    }

    protected override void OnEnable()
    {
        foreach (var child in Owner.Children.ToList())
        {
            child.Destroy();
        }

        foreach (var shown in EmitCounters())
        {
            shown.Owner.SetParent(Owner, keepWorld: false);
            (shown.Owner.LocalPosition, shown.Owner.LocalScale) = (Vector2.Zero, Vector2.One);
        }
    }
}
