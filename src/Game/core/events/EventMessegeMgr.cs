namespace Oltar;

/// <summary>The event bus, which carries notices to the screens. A send returns when every listener has handled it.</summary>
public sealed class EventMessegeMgr : SingletonMono<EventMessegeMgr>
{
    // Replaced, never changed: a dispatch walks the listeners that were registered when it began.
    private EventListenerComponent[] eventListeners = [];

    /// <summary>Sends one value under <see cref="EventMessege.ValueKey"/>.</summary>
    public static void SendMsg(string name, object? value) => SendMsg(new EventMessege(name, EventMessege.ValueKey, value));

    public static void SendMsg(string name, string key1, object? value1, string key2, object? value2) =>
        SendMsg(new EventMessege(name, key1, value1, key2, value2));

    public static void SendMsg(string name, params EventParametar[] parameters) => SendMsg(new EventMessege(name, parameters));

    public static void SendMsg(EventMessege message) => GetUnlessClosing?.Dispatch(message);

    public void RegisterListernerComponent(EventListenerComponent listener)
    {
        if (!eventListeners.Contains(listener))
        {
            eventListeners = [.. eventListeners, listener];
        }
    }

    public void UnregisterListenerComponent(EventListenerComponent listener) =>
        eventListeners = Array.FindAll(eventListeners, other => other != listener);

    private void Dispatch(EventMessege message)
    {
        var atStart = eventListeners;
        foreach (var listener in atStart)
        {
            if (eventListeners == atStart || eventListeners.Contains(listener))
            {
                listener.Listener(message);
            }
        }
    }
}
