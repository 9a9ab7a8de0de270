/*
 * Initialize draws and emits the inner booster, so FirstMessage and Logic both refer to the same
 * draw. Logic hands over the child's own routine, and OnKill kills the child before the parent.
 */
namespace Tumblewick.Play;

/// <summary>Runs one single-use booster drawn at random among those that suit the stage, as its own child.</summary>
public sealed class SurpriseBooster : ISingleUseBooster
{
    public List<ISingleUseBooster> boostersInside { get; init; } = [];

    public ISingleUseBooster? logic { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        var valid = boostersInside.Where(BoosterPanel.Validate).ToList();
        if (valid.Count == 0)
        {
            // logic stays null: the run then does nothing and the message is the booster's own.
            return;
        }

        logic = ContentUtill.Emit(Rng.Play.Pick(valid));
        logic.Owner.SetParent(Owner, keepWorld: false);
        logic.Owner.Reset();
    }

    public override IEnumerator Logic() => logic.IsAlive() ? logic.Logic() : Nothing();

    public override string FirstMessage() => logic.IsAlive() ? logic.FirstMessage() : base.FirstMessage();

    public override void OnKill()
    {
        logic.OrNull()?.Kill();
        base.OnKill();
    }

    private static IEnumerator Nothing()
    {
        yield break;
    }
}
