/*
 * Keeps one list of components for each per-frame callback, and a queue of those whose Start is
 * due. Reflection finds once per type which callbacks it overrides, and Enlist files the component
 * accordingly when it begins to run. Nothing takes it out when it stops; the next Run of each list
 * does. Run passes over components that have not started, so RunStarts has to come first for them
 * to get their calls.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tumblewick.Engine;

/// <summary>Calls the running components that asked for it, in the order in which they were enabled.</summary>
internal sealed class ComponentScheduler
{
    private const int StartBit = 1 << (int)Callback.Start;

    private static readonly Callback[] PerFrame = [Callback.Update, Callback.LateUpdate, Callback.FixedUpdate];
    private static readonly ConcurrentDictionary<Type, int> OverridesByType = new();

    private readonly List<Component>[] lists = [[], [], []];
    private readonly Queue<Component> starting = new();

    public void Enlist(Component component)
    {
        var overrides = OverridesByType.GetOrAdd(component.GetType(), FindOverrides);
        if ((overrides & StartBit) == 0)
        {
            component.HasStarted = true;
        }
        else if (!component.HasStarted)
        {
            starting.Enqueue(component);
        }

        foreach (var callback in PerFrame)
        {
            var bit = 1 << (int)callback;
            // True only for an overridden callback whose list lacks the component. With Update and
            // FixedUpdate overridden (binary 101) and Update listed (001), only FixedUpdate (100)
            // is added. A component switched off and on between passes thus keeps its place and is
            // not called twice.
            if ((overrides & ~component.ListedIn & bit) != 0)
            {
                component.ListedIn |= bit;
                lists[(int)callback].Add(component);
            }
        }
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            // One disabled before its Start is dropped here and queued again when next enabled;
            // one queued twice starts once.
            if (component.IsRunning && !component.HasStarted)
            {
                component.HasStarted = true;
                component.Call(Callback.Start);
            }
        }
    }

    /// <summary>Makes one pass, and drops the components that have stopped running since the last one.</summary>
    public void Run(Callback callback)
    {
        var list = lists[(int)callback];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~(1 << (int)callback);
                continue;
            }

            // Closes gaps in place: of A, B, C with B stopped, C moves from 2 to 1 and one slot is
            // removed at the end. Components added during the pass lie beyond count and survive
            // that.
            if (kept++ != i)
            {
                list[kept - 1] = component;
            }

            if (component.HasStarted)
            {
                component.Call(callback);
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    /// <summary>
    /// Looks methods up by the enum member's name, so the two must be spelled alike. An override
    /// inherited from a class between Component and the type counts too.
    /// </summary>
    private static int FindOverrides(Type type) => PerFrame.Append(Callback.Start)
        .Where(callback => type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component))
        .Sum(callback => 1 << (int)callback);
}
