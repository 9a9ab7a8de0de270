namespace Tumblewick.Play;

public partial class CollectionGoal
{
    /// <summary>Rows between the highest target left and the window's lower edge, once every target in view is gone.</summary>
    private const int RowsBelowTarget = 2;

    public DeepLevelDirection GetDirection() => DeepLevelDirection.Down;

    /// <summary>Stays while a target is in view; then brings the window's lower edge to two rows below the highest target left.</summary>
    public int ChangeDeepIndex()
    {
        var left = ILiveContentUtill.GetAll<ISlotContent>(template: target).FindAll(content => content.slot.IsAlive());
        if (left.Count == 0 || left.Exists(content => content.slot!.isActiveSlot))
        {
            return 0;
        }

        var highest = left.Max(content => content.slot!.position.y);
        return highest - RowsBelowTarget - (session?.deepIndex ?? 0);
    }
}
