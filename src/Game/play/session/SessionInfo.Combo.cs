namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    /// <summary>The chain counter of the current move.</summary>
    public int combo { get; private set; }

    public int Combo => combo;

    /// <summary>The player's swaps so far.</summary>
    public int swapEvent { get; set; }

    /// <summary>The board waits for the next move: the chain starts again.</summary>
    public void ComboInit() => combo = 0;

    /// <summary>Raised per matched solution and per mix; long chains earn achievements.</summary>
    public void AddCombo(int value)
    {
        combo += value;
        UserData.Current.CheckCombo(combo);
    }
}
