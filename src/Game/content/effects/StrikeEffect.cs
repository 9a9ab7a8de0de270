namespace Tumblewick.Content;

/// <summary>An effect that travels to a target, calls back on arrival, and then ends.</summary>
public abstract class StrikeEffect : IEffect, ISounded, IAnimated
{
    private const string AwakeName = "OnAwake";
    private const string DeathName = "OnDeath";

    /// <summary>Squared distances below this count as having arrived.</summary>
    private const float Arrived = 1e-10f;

    public bool isComplete { get; protected set; }

    /// <summary>Called on arrival; callers add to it.</summary>
    public Action onReach { get; set; } = delegate { };

    /// <summary>Run on arrival, and waited for, before the effect dies.</summary>
    public IEnumerator? onReachCoroutine { get; set; }

    public bool gravityLocker { get; set; } = true;

    public SceneObject? target { get; private set; }

    public Vector2 targetPosition { get; private set; }

    public Vector2 startPosition { get; protected set; }

    public virtual IEnumerable<string> GetSoundNames() => [AwakeName, DeathName];

    public virtual IEnumerable<string> GetAnimationNames() => [AwakeName, DeathName];

    /// <summary>Follows an object, wherever it goes.</summary>
    public void SetTarget(SceneObject follow) => target = follow;

    public void SetTarget(Vector2 point) => targetPosition = point;

    public override bool IsComplete() => isComplete;

    public override void Launch() => StartRoutine(Flight());

    /// <summary>The next position on the way to the target point.</summary>
    public abstract Vector2 GetNewPosition(Vector2 to);

    /// <summary>Runs after arrival, before the effect is complete.</summary>
    public virtual IEnumerator Death()
    {
        yield break;
    }

    /// <summary>Takes one step of the flight, after the target if it moves, and answers whether the effect has arrived.</summary>
    protected bool FlyStep()
    {
        if (target.IsAlive())
        {
            targetPosition = target.Position;
        }

        Owner.Position = GetNewPosition(targetPosition);
        return Vector2.DistanceSquared(Owner.Position, targetPosition) < Arrived;
    }

    private IEnumerator Flight()
    {
        Mark(AwakeName);
        startPosition = Owner.Position;
        while (!FlyStep())
        {
            yield return null;
        }

        yield return Arrive();
    }

    /// <summary>
    /// Leaves the arrival's mark, calls back (<paramref name="reached"/> after <see cref="onReach"/>), and completes once the
    /// arrival's routine, the death and the animator are done.
    /// </summary>
    protected IEnumerator Arrive(Action? reached = null)
    {
        Mark(DeathName);
        onReach();
        reached?.Invoke();
        if (onReachCoroutine is not null)
        {
            yield return onReachCoroutine;
        }

        yield return Death();
        while (animator.IsAlive() && animator.IsPlaying())
        {
            yield return null;
        }

        isComplete = true;
    }

    /// <summary>Leaves the child of that name behind where it is, switched on, and plays the name's sound and clip.</summary>
    protected void Mark(string name)
    {
        if (Owner.Find(name) is { } left)
        {
            left.SetParent(Owner.Parent);
            left.SetActive(true);
        }

        if (sound.IsAlive())
        {
            sound.Play(name);
        }

        if (animator.IsAlive())
        {
            animator.Play(name);
        }
    }
}
