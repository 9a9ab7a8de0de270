/*
 * Holds one lazily made object per type. Each type takes a process-wide index on first use, shared
 * by every table. Get reads that slot and falls back to Create when it is empty or past the end.
 */
using System.Runtime.CompilerServices;

namespace Tumblewick.Engine;

/// <summary>One instance per type, found by an array index: the game reads its statics many thousand times a frame.</summary>
internal sealed class StateTable
{
    private static readonly StrongBox<int> IndexCount = new();

    private object?[] instances = new object?[256];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Get<T>()
        where T : class, new()
    {
        var index = IndexOf<T>.Value;
        // The unchecked cast holds because only Set for the same T fills this slot.
        return (uint)index < (uint)instances.Length && instances[index] is { } found ? Unsafe.As<T>(found) : Create<T>();
    }

    public void Set<T>(T instance)
        where T : class
    {
        var index = IndexOf<T>.Value;
        if (index >= instances.Length)
        {
            // Index 256 grows the array to 512.
            Array.Resize(ref instances, index * 2);
        }

        instances[index] = instance;
    }

    public void DisposeAll()
    {
        // The list is copied first, so state made while another is being disposed is not disposed
        // here.
        foreach (var disposable in instances.OfType<IDisposable>().ToList())
        {
            disposable.Dispose();
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private T Create<T>()
        where T : class, new()
    {
        var instance = new T();
        Set(instance);
        return instance;
    }

    private static class IndexOf<T>
    {
        public static readonly int Value = Interlocked.Increment(ref IndexCount.Value);
    }
}
