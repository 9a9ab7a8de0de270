namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    /// <summary>The booster template chosen for the next Booster mode; the rule runs it and clears it.</summary>
    public IBooster? mBooster { get; set; }

    /// <summary>Where the pressed booster button stands in the world: the hammer flies from there.</summary>
    public Vector2 vBoosterPos { get; set; }

    /// <summary>Spends one item of the chosen booster, or, in a tutorial that gives it, tells the tutorial instead.</summary>
    public void UseInGameBooster()
    {
        if (mBooster.IsAlive())
        {
            SpendItem(mBooster.ItemType, "UseInGameBooster");
        }
    }
}
