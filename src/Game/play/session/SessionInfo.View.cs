namespace Tumblewick.Play;

/// <summary>The state of the stage being played.</summary>
public sealed partial class SessionInfo
{
    /// <summary>The stage being played; null outside a stage.</summary>
    public static SessionInfo? current
    {
        get => World.State<Published>().Session;
        set => World.State<Published>().Session = value;
    }

    /// <summary>The cells that are live and shown: the whole board, or on a deep stage the band being played.</summary>
    public area activeArea { get; set; }

    /// <summary>The stage's play loop is running.</summary>
    public bool isPlaying { get; set; }

    /// <summary>The chained matches of the current move.</summary>
    public int combo { get; set; }

    /// <summary>The moves left.</summary>
    public int movesCount { get; set; }

    public int GetMovesCount() => movesCount;

    private sealed class Published
    {
        public SessionInfo? Session { get; set; }
    }
}
