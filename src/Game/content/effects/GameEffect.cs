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

    /// <summary>Takes an effect from a pool that exists, sets it up at the position in the board's folder and paints it.</summary>
    protected static T Take<T>(string pool, Vector2 position, ItemColor color)
        where T : GameEffect
    {
        var effect = Pools.Take(pool)!.Require<T>();
        effect.Owner.Position = position;
        effect.Initialize();
        IEffect.JoinBoard(effect.Owner);
        effect.Owner.LocalScale = Vector2.One;
        effect.SetColor(color);
        return effect;
    }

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
