/*
 * Take draws an object from the pool and hangs it under a parent, and Init fills in the goal and
 * count and gives three tweens the same duration. The end of the position tween calls Finish,
 * which sends the count and returns the object. Objects are used again, so a caller must call Init
 * after each Take and let go of the effect once it has landed.
 */
namespace Tumblewick.Ui;

/// <summary>A goal's icon that flies on an arc from the board to its goal slot, and reports its count when it lands.</summary>
public sealed partial class UI_GoalEffect : Component
{
    public const string objectname = "Prefabs/UI/UI_Element/UI_GoalEffect";
    private const int PoolSize = 30;

    private TweenSlerpPosition tweenPosition = null!;
    private GoalItem goalItem;

    public float Duraion { get; init; } = 1;

    public required Image imgIcon { get; init; }

    public required TweenScale iconTweenScale { get; init; }

    public required TweenRotation iconTweenRotation { get; init; }

    public int Count { get; private set; }

    public static void ObjectPoolLoad() => Pools.Create(objectname, PoolSize);

    /// <summary>Takes an effect from the pool, under a parent.</summary>
    public static UI_GoalEffect Take(SceneObject parent)
    {
        ObjectPoolLoad();
        var effect = Pools.Take(objectname)!;
        effect.SetParent(parent, keepWorld: false);
        return effect.Require<UI_GoalEffect>();
    }

    /// <summary>Starts a flight that lasts <see cref="Duraion"/> and <paramref name="delay"/> more.</summary>
    public void Init(Vector3 from, Vector3 to, GoalItem goal, int count, float delay)
    {
        (Count, goalItem) = (count, goal);
        imgIcon.Sprite = goal.Icon();

        var (start, end) = (new Vector2(from.X, from.Y), new Vector2(to.X, to.Y));
        Owner.Position = start;
        tweenPosition.Enabled = true;
        (tweenPosition.from, tweenPosition.to) = (start, end);
        // The delay stretches the flight instead of putting it off: with Duraion 1 and a delay of
        // 0.5 the icon is under way for 1.5 seconds.
        tweenPosition.duration = Duraion + delay;
        tweenPosition.ResetToBeginning();
        tweenPosition.PlayForward();

        iconTweenScale.duration = tweenPosition.duration;
        iconTweenScale.Enabled = true;
        iconTweenScale.ResetToBeginning();
        iconTweenScale.PlayForward();
        iconTweenRotation.duration = tweenPosition.duration;
        iconTweenRotation.Enabled = true;
    }

    protected override void OnCreate()
    {
        // Made and bound once for each object, not in Init, so that repeated flights don't bind
        // Finish again.
        tweenPosition = Owner.Add(new TweenSlerpPosition { duration = Duraion, worldSpace = true, Enabled = false });
        tweenPosition.AddOnFinished(Finish);
    }

    private void Finish()
    {
        // Sent before the object goes back, while Count and goalItem still belong to this flight.
        EventMessegeMgr.SendMsg(
            MessegeString.event_InGameMissionUpdate, MessegeString.par_GoalType, goalItem, MessegeString.par_Count, Count);
        Pools.Return(Owner);
    }
}
