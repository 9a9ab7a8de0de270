namespace Tumblewick.Content;

/// <summary>
/// The bell's break. An "Effector" child, when there is one, lends its effect. It is complete once its particles are, with a rig or
/// without one, so that it always ends.
/// </summary>
public sealed class Belleffect : ParticleEffect
{
    public IEffect? effector { get; private set; }

    public override void Initialize()
    {
        var child = Owner.Find("Effector");
        effector = child.IsAlive() ? child.Get<IEffect>() : null;
        skeleton = Owner.GetInChildren<Rig>();
        base.Initialize();
    }
}
