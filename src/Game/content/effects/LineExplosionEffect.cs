namespace Tumblewick.Content;

/// <summary>The beams of a line bomb: one rig for each axis that its sides lie on.</summary>
public class LineExplosionEffect : ParticleEffect
{
    private const string EffectorName = "Effector";

    /// <summary>A side and its opposite share an axis: right and left, top-right and bottom-left, and so on.</summary>
    private const int Axes = 4;

    public IEffect? effector { get; private set; }

    /// <summary>One rig per axis of explosion, set on the template.</summary>
    public IReadOnlyList<Rig> skeletons { get; init; } = [];

    public override void Initialize()
    {
        effector = Owner.Find(EffectorName)?.Get<IEffect>();
        base.Initialize();
    }

    public override bool IsComplete() => base.IsComplete() && (effector.IsAlive() || skeletons.Count > 0);

    /// <summary>Shows a rig along each axis of the sides, in the order first met, as far as there are rigs.</summary>
    public void SetSides(List<Side> sides)
    {
        if (sides.Count == 0)
        {
            return;
        }

        var axes = sides.Select(side => (int)side % Axes).Distinct().ToList();
        foreach (var rig in skeletons)
        {
            rig.Owner.SetActive(false);
        }

        for (var i = 0; i < axes.Count && i < skeletons.Count; i++)
        {
            skeletons[i].Owner.LocalRotation = ((Side)axes[i]).ToAngle();
            skeletons[i].Owner.SetActive(true);
        }
    }
}
