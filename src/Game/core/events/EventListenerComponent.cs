namespace Oltar;

/// <summary>Connects the <see cref="IEventListener"/> components of its object to the event bus.</summary>
public sealed class EventListenerComponent : Component
{
    /// <summary>A parked screen hears nothing: it reads its data again when it is shown.</summary>
    public void Listener(EventMessege message)
    {
        if (!Owner.IsActive)
        {
            return;
        }

        foreach (var component in Owner.Components)
        {
            (component as IEventListener)?.EventListener(message);
        }
    }

    protected override void Awake() => EventMessegeMgr.GetUnlessClosing?.RegisterListernerComponent(this);

    protected override void OnDestroy() => EventMessegeMgr.GetUnlessClosing?.UnregisterListenerComponent(this);
}
