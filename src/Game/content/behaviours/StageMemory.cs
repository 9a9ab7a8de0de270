namespace Tumblewick.Content;

/// <summary>
/// What one kind of board object remembers across its objects for the length of one stage. Each new session starts from a fresh
/// <typeparamref name="T"/>, so that nothing carries over from a lost attempt, a replay or another stage.
/// </summary>
internal static class StageMemory<T>
    where T : new()
{
    public static T Current
    {
        get
        {
            var held = World.State<Held>();
            if (!ReferenceEquals(held.Session, SessionInfo.current))
            {
                (held.Session, held.Value) = (SessionInfo.current, new T());
            }

            return held.Value;
        }
    }

    private sealed class Held
    {
        public SessionInfo? Session { get; set; }

        public T Value { get; set; } = new();
    }
}
