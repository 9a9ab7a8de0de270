namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    private const string OnlyFromWait = "You can change playing mode only when current mode is Wait";

    protected PlayingMode mode { get; set; } = PlayingMode.NA;

    public PlayingMode GetMode() => mode;

    /// <summary>Asks for another mode; only a rule that waits for the player takes it, any other logs an error.</summary>
    public void SetMode(PlayingMode next)
    {
        if (mode != PlayingMode.Wait)
        {
            Log.Error(OnlyFromWait);
            return;
        }

        mode = next;
    }

    // The stage routine, the bonus and the pre-stage items come with the rule's play; a rule without them does nothing here.

    /// <summary>Starts the stage routine and the board's input.</summary>
    public virtual void Run()
    {
    }

    /// <summary>Ends the end-of-stage bonus at once and wins the stage.</summary>
    public virtual void SkipBonus()
    {
    }

    /// <summary>Puts a colour bomb on a random plain chip; false when there is none.</summary>
    public virtual bool AddPreRainBow() => false;

    /// <summary>Puts a vertical, an area and a horizontal bomb on three random plain chips; false when there are fewer.</summary>
    public virtual bool AddPreSet() => false;
}
