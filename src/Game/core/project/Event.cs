namespace Tumblewick.Core;

/// <summary>A list of listeners, called in the order in which they were added. A change during a call counts from the next one.</summary>
public sealed class Event : IEvent
{
    private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke() => listeners?.Invoke();
}
