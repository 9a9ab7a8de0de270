namespace Tumblewick.Content;

/// <summary>A content that covers a slot. A hit on the slot reaches the block alone.</summary>
public abstract class IBlock : ISlotContent
{
    private Action unsubscribe = delegate { };

    /// <summary>Whether a chip may lie in the slot under this block.</summary>
    public abstract bool CanItContainChip();

    public override void OnKill()
    {
        unsubscribe();
        unsubscribe = delegate { };
        base.OnKill();
    }

    /// <summary>Hears every content that begins to break, for as long as the block lives: blocks that a match beside them wears down.</summary>
    protected void ListenToBreaks(Action<ISlotContent> handler)
    {
        Project.onSlotContentPrepareToDestroy.AddListener(handler);
        unsubscribe += () => Project.onSlotContentPrepareToDestroy.RemoveListener(handler);
    }
}
