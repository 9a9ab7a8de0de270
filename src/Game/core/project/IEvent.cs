namespace Tumblewick.Core;

/// <summary>What every event can do whatever its argument.</summary>
public interface IEvent
{
    void RemoveAllListeners();
}
