namespace Tumblewick.Board;

/// <summary>
/// State that belongs to one board, such as the registries of a kind's reaction. Removing the board runs no kind's kill step, so
/// the board's removal drops it all here, and the next stage, or a replay, starts from fresh instances.
/// </summary>
public static class BoardState
{
    /// <summary>The current board's one <typeparamref name="T"/>, made on first use.</summary>
    public static T Of<T>()
        where T : class, new()
    {
        var states = World.State<States>().ByType;
        if (!states.TryGetValue(typeof(T), out var state))
        {
            states[typeof(T)] = state = new T();
        }

        return (T)state;
    }

    /// <summary>Forgets every board's state: the board is gone.</summary>
    public static void Clear() => World.State<States>().ByType.Clear();

    private sealed class States
    {
        public Dictionary<Type, object> ByType { get; } = [];
    }
}
