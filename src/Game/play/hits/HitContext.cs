namespace Tumblewick.Play;

/// <summary>
/// One hit event: the slots that it belongs to, its reason, and whether it spreads carpet. Every slot hit by the event gets the same
/// object, and each content keeps the last one that it received.
/// </summary>
public sealed class HitContext
{
    /// <summary>A context of no group, which raises no event.</summary>
    public HitContext(HitReason reason, bool hasCarpet)
    {
        this.reason = reason;
        this.hasCarpet = hasCarpet;
    }

    /// <summary>A context whose group is the array itself.</summary>
    public HitContext(Slot[] group, HitReason reason, bool hasCarpet)
        : this(reason, hasCarpet)
    {
        this.group = group;
        Project.onHitSolution.Invoke(this);
    }

    /// <summary>A context whose group is a copy of the slots, in their order.</summary>
    public HitContext(IEnumerable<Slot> group, HitReason reason, bool hasCarpet)
        : this([.. group], reason, hasCarpet)
    {
    }

    public HitContext(Slot slot, HitReason reason, bool hasCarpet)
        : this([slot], reason, hasCarpet)
    {
    }

    /// <summary>Null for a context built without a group.</summary>
    public Slot[]? group { get; }

    public HitReason reason { get; }

    public bool hasCarpet { get; }
}
