namespace Tumblewick.Content;

/// <summary>A balloon that has left the top of the board: it drifts a little higher, bursts and goes back to its pool.</summary>
public sealed class BalloonEffect : GameEffect
{
    public const string objectname = ContentUtill.Folder + "BalloonEffect";

    private const int PoolSize = 10;

    private const string AwaySound = "Away";

    private const string BurstSound = "Burst";

    /// <summary>World units that the balloon drifts up before it bursts.</summary>
    public float Distance { get; init; } = 0.5f;

    /// <summary>World units a second.</summary>
    public float MoveSpeed { get; init; } = 1;

    public string AnimationIdel { get; init; } = "";

    public string AnimationDestroy { get; init; } = "";

    /// <summary>The scraps of the burst, switched on as it bursts.</summary>
    public ParticleSystem? Scraps { get; init; }

    public float targetPosY { get; private set; }

    public bool isMoving { get; private set; } = true;

    /// <summary>Seconds left of the burst.</summary>
    public float SpineDuraion { get; private set; } = 1;

    /// <summary>Makes the pool; start-up calls it with the other effect pools, and the first fly-away does when start-up did not.</summary>
    public static void ObjectPoolLoad() => Pools.Create(objectname, PoolSize);

    public static BalloonEffect ShowEffect(Vector2 position, ItemColor color)
    {
        ObjectPoolLoad();
        var effect = Take<BalloonEffect>(objectname, position, color);
        effect.Owner.Get<ContentSound>().OrNull()?.Play(AwaySound);
        return effect;
    }

    public override void Initialize()
    {
        base.Initialize();
        (isMoving, SpineDuraion, targetPosY) = (true, 1, Owner.Position.Y + Distance);
        Scraps.OrNull()?.Owner.SetActive(false);
        if (MainSkeletonAnimations.IsAlive() && AnimationIdel.Length > 0)
        {
            MainSkeletonAnimations.Play(AnimationIdel, loop: true);
        }
    }

    public override void Logic()
    {
        if (!isMoving)
        {
            SpineDuraion -= Time.Delta;
            return;
        }

        var y = Owner.Position.Y + (MoveSpeed * Time.Delta);
        if (y >= targetPosY)
        {
            (y, isMoving) = (targetPosY, false);
            Owner.Get<ContentSound>().OrNull()?.Play(BurstSound);
            Scraps.OrNull()?.Owner.SetActive(true);
            SpineDuraion = MainSkeletonAnimations.IsAlive() && AnimationDestroy.Length > 0 ? MainSkeletonAnimations.Play(AnimationDestroy) : 0;
        }

        Owner.Position = Owner.Position with { Y = y };
    }

    public override bool IsComplete() => !isMoving && SpineDuraion <= 0;
}
