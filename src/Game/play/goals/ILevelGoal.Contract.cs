using System.Xml.Linq;

namespace Tumblewick.Play;

/// <summary>
/// A goal lives for one attempt: made when the session is baked, told its settings in <see cref="SetInfo"/>, where it subscribes to
/// the board's events, and ended with the board. It hears nothing once it is destroyed, whichever way its attempt ended.
/// </summary>
public abstract partial class ILevelGoal
{
    /// <summary>Goal templates are named after what they count, followed by this.</summary>
    public const string postfix = "Goal";

    private Action unsubscribe = delegate { };

    /// <summary>The goal object's sounds.</summary>
    public ContentSound? sound { get; private set; }

    /// <summary>The event whose every raise refreshes the goal, until it is complete.</summary>
    public Event? control { get; private set; }

    /// <summary>The session whose goal this is; null until <see cref="SetInfo"/>.</summary>
    protected SessionInfo? session { get; private set; }

    /// <summary>A kind without a target of its own has nothing left to do.</summary>
    public virtual bool IsComplete() => true;

    /// <summary>Whether the goal can no longer be reached, which loses the stage.</summary>
    public virtual bool IsFailed() => false;

    public virtual Event? GetControlEvent() => null;

    /// <summary>The number that the goal reports: as a rule, what is still to do.</summary>
    public virtual int Count() => 0;

    /// <summary>Whether board content of exactly that class is this goal's item.</summary>
    public virtual bool IsGoalType(Type contentType) => false;

    /// <summary>Reads the goal's settings and subscribes to the board. Kinds call the base first.</summary>
    public virtual void SetInfo(LevelGoalInfo info, SessionInfo owner) => session = owner;

    /// <summary>
    /// Writes what the goal still wants onto its element of a stage snapshot, as the settings that <see cref="SetInfo"/> reads: a
    /// goal restored from them goes on from where this one is. A kind whose count the board gives writes nothing.
    /// </summary>
    public virtual void Serialize(XElement xml)
    {
    }

    /// <summary>Takes each attribute of the goal's snapshot element as a numeric setting of the entry.</summary>
    public virtual void Deserialize(XElement xml, LevelGoalInfo entry)
    {
        foreach (var attribute in xml.Attributes())
        {
            entry[attribute.Name.LocalName].Float = float.Parse(attribute.Value, NumberStyles.Float, CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Writes one setting of a snapshot element.</summary>
    protected static void Write(XElement xml, string name, int value) => xml.SetAttributeValue(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>How much hitting the slot serves this goal; higher is better.</summary>
    public virtual int GetAssess(Slot slot) => 0;

    /// <summary>Runs when the goal is emitted and again once every goal of the stage is set up.</summary>
    public override void Initialize()
    {
        base.Initialize();
        sound = Owner.Get<ContentSound>();
        control?.RemoveListener(Control);
        control = GetControlEvent();
        control?.AddListener(Control);
        CreateMatchCount = 0;
    }

    /// <summary>Refreshes the goal and its counters after a count; a complete goal stops listening to its control event.</summary>
    public void Control()
    {
        RefreshCounters();
        if (IsComplete())
        {
            control?.RemoveListener(Control);
        }
    }

    public void ForceUpdateCounters() => Control();

    /// <summary>Subscribes for as long as the goal lives.</summary>
    protected void Listen<T>(Event<T> boardEvent, Action<T> handler)
    {
        boardEvent.AddListener(handler);
        unsubscribe += () => boardEvent.RemoveListener(handler);
    }

    /// <summary>Tells the screens that an item was counted where it lay, as a point in space, with the count after the change.</summary>
    protected static void Report(Slot slot, GoalItem item, int count) =>
        EventMessegeMgr.SendMsg(
            MessegeString.event_InGameGoalEffect,
            new EventParametar(MessegeString.par_Postion, new Vector3(slot.Owner.Position, 0)),
            new EventParametar(MessegeString.par_GoalType, item),
            new EventParametar(MessegeString.par_Count, count));

    protected override void OnDestroy()
    {
        unsubscribe();
        unsubscribe = delegate { };
        control?.RemoveListener(Control);
    }
}
