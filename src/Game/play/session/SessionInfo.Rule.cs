namespace Tumblewick.Play;

/// <summary>What the level rule reads and changes of the session: moves, combo, goals, and the switches of the stage.</summary>
public sealed partial class SessionInfo
{
    public Settings settings { get; } = new();

    /// <summary>The gold glove is armed: the next successful swap needs no match and costs a glove instead of a move.</summary>
    public bool GoldGloveBooster { get; set; }

    /// <summary>Every goal is reached and the end-of-stage bonus has begun.</summary>
    public bool isClear { get; set; }

    /// <summary>The player's swaps so far.</summary>
    public int swapEvent { get; set; }

    /// <summary>Reaction providers added during play.</summary>
    public List<IReactionProvider> reactions { get; } = [];

    public int Combo => combo;

    public int GetMovesCount() => design.movesCount;

    public List<IReactionProvider> GetReactions() => reactions;

    public void ComboInit() => combo = 0;

    public void AddCombo(int value) => combo += value;

    /// <summary>Spends moves, never below 0; false when none was left.</summary>
    public bool BurnMove(int value)
    {
        if (design.movesCount <= 0)
        {
            return false;
        }

        design.movesCount = Math.Max(design.movesCount - value, 0);
        EventMessegeMgr.SendMsg("event_InGameMove", design.movesCount);
        return true;
    }

    public void AddMove(int value)
    {
        design.movesCount += value;
        EventMessegeMgr.SendMsg("event_InGameMove", design.movesCount);
    }

    /// <summary>Moves the window of a deep stage; an ordinary stage has none.</summary>
    public bool DeepIndexUpdate(bool force) => false;

    /// <summary>The switches of one stage.</summary>
    public sealed class Settings
    {
        public bool showHints { get; set; } = true;
    }
}
