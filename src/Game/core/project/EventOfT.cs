/*
 * Keeps the listeners in one delegate, which is null while there are none, so that Invoke then
 * does nothing.
 */
namespace Tumblewick.Core;

/// <summary>An <see cref="Event"/> with an argument.</summary>
public sealed class Event<T> : IEvent
{
    private Action<T>? listeners;

    public void AddListener(Action<T> listener) => listeners += listener;

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke(T argument) => listeners?.Invoke(argument);
}
