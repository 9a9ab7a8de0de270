namespace Tumblewick.Content;

/// <summary>A pooled effect: taken from its pool, played, and put back on the first frame on which its main particles have died.</summary>
public class GameEffect : Component
{
    /// <summary>The particles whose end completes the effect.</summary>
    public ParticleSystem? MainParticleSystems { get; init; }

    public Rig? MainSkeletonAnimations { get; init; }

    public List<Rig> skeletonAnimations { get; private set; } = [];

    public virtual void Initialize() => skeletonAnimations = Owner.GetAllInChildren<Rig>(includeInactive: true);

    public virtual void Logic()
    {
    }

    /// <summary>Plays the animation once on every rig, or each rig's own for an empty name, and answers when the last one ends.</summary>
    public float SpineAnimationPlay(string name)
    {
        var end = 0f;
        foreach (var rig in skeletonAnimations)
        {
            end = Math.Max(end, rig.Play(name.Length == 0 ? rig.AnimationName ?? "" : name));
            rig.QueueEmpty();
        }

        return end;
    }

    public void SetColor(ItemColor color) => Owner.GetAllInChildren<SetSpriteColor>(includeInactive: true).ForEach(view => view.SetColor(color));

    public virtual bool IsComplete() => !MainParticleSystems.IsAlive() || !MainParticleSystems.IsPlaying;

    protected override void OnCreate() => Initialize();

    protected override void Update()
    {
        if (!IsComplete())
        {
            Logic();
        }
        else
        {
            Pools.Return(Owner);
        }
    }
}
