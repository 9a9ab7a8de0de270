namespace Oltar;

/// <summary>A component that hears the event bus. Its object must also carry an <see cref="EventListenerComponent"/>.</summary>
public interface IEventListener
{
    /// <summary>Gets every message, and ignores the names that it does not handle.</summary>
    void EventListener(EventMessege message);
}
