namespace Tumblewick.Board;

public abstract partial class ISlotContent
{
    /// <summary>
    /// While any object is in the list, chips do not fall, generators do not emit and the rule waits. Effects and mixes that must
    /// finish first add themselves and take themselves out; a content that is killed leaves it.
    /// </summary>
    public static List<ILiveContentUtill> gravityLockers => Locks.Gravity;

    /// <summary>Set while the colour bomb's mix runs: nothing falls or is emitted.</summary>
    public static bool NodeBombLockers
    {
        get => Locks.NodeBomb;
        set => Locks.NodeBomb = value;
    }

    private static GravityLocks Locks => World.State<GravityLocks>();

    private sealed class GravityLocks
    {
        public List<ILiveContentUtill> Gravity { get; } = [];

        public bool NodeBomb { get; set; }
    }
}
