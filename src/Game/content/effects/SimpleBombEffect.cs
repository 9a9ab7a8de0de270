namespace Tumblewick.Content;

/// <summary>The burst of an area bomb, whose rig turns to the first side it is given.</summary>
public class SimpleBombEffect : ParticleEffect
{
    private const string EffectorName = "Effector";

    public IEffect? effector { get; private set; }

    public override void Initialize()
    {
        var child = Owner.Find(EffectorName);
        effector = child?.Get<IEffect>();
        skeleton = child?.GetInChildren<Rig>(includeInactive: true);
        base.Initialize();
    }

    public override bool IsComplete() => base.IsComplete() && skeleton.IsAlive();

    public void SetSides(List<Side> sides)
    {
        if (effector.IsAlive() && skeleton.IsAlive() && sides.Count > 0)
        {
            skeleton.Owner.LocalRotation = sides[0].ToAngle();
        }
    }
}
