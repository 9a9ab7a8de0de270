namespace Tumblewick.Play;

/// <summary>A booster that acts at once when run; offered while the session lets single-use boosters be chosen.</summary>
public abstract class ISingleUseBooster : IBooster
{
}
