/*
 * Runs in two stages that Init sets up together: the shake first, then position, scale and spin,
 * which share one start time and one duration. Take supplies the pooled object, and the end of the
 * position tween calls Finish, which sends the goal's count and returns the object.
 */
namespace Tumblewick.Ui;

/// <summary>The icon of a large board object's goal: it shakes where the object was, grown to its size, and then flies to its slot.</summary>
public sealed partial class UI_RemoteEffect : Component
{
    public const string objectname = "Prefabs/UI/UI_Element/UI_RemoteEffect";
    private const int PoolSize = 10;
    private const float SizeScale = 0.7f;

    private TweenSlerpPosition tweenPosition = null!;
    private GoalItem goalItem;

    public float Duration { get; init; } = 1;

    public required Image imgIcon { get; init; }

    public required TweenScale iconTweenScale { get; init; }

    public required TweenRotation iconTweenRotation { get; init; }

    public required TweenRotation iconTweenShake { get; init; }

    public int Count { get; private set; }

    public static void ObjectPoolLoad() => Pools.Create(objectname, PoolSize);

    public static UI_RemoteEffect Take(SceneObject parent)
    {
        ObjectPoolLoad();
        var effect = Pools.Take(objectname)!;
        effect.SetParent(parent, keepWorld: false);
        return effect.Require<UI_RemoteEffect>();
    }

    /// <param name="size">The object's size class, 1 to 3.</param>
    public void Init(Vector3 from, Vector3 to, GoalItem goal, int count, int size, float delay)
    {
        (Count, goalItem) = (count, goal);
        imgIcon.Sprite = goal.Icon();
        tweenPosition.Enabled = true;
        // Set at once because the position tween waits for its delay, and the shake has to show
        // where the object stood.
        Owner.Position = new Vector2(from.X, from.Y);

        iconTweenShake.ResetToBeginning();
        iconTweenShake.PlayForward();
        // The flight waits for the whole shake and the caller's delay: a shake of 0.5 and a delay
        // of 0.2 start it at 0.7 seconds, and with Duration 1 it lands at 1.7.
        var start = iconTweenShake.duration + delay;

        tweenPosition.delay = start;
        (tweenPosition.from, tweenPosition.to) = (new Vector2(from.X, from.Y), new Vector2(to.X, to.Y));
        tweenPosition.ResetToBeginning();
        tweenPosition.PlayForward();
        tweenPosition.duration = Duration;

        iconTweenScale.delay = start;
        // Size classes 1, 2 and 3 start at 0.7, 1.4 and 2.1 times the icon's size; the template's
        // end value of 0.8 is the same for each.
        iconTweenScale.from = new Vector2(size * SizeScale);
        iconTweenScale.duration = Duration;
        iconTweenScale.Enabled = true;
        iconTweenScale.ResetToBeginning();
        iconTweenScale.PlayForward();

        iconTweenRotation.delay = start;
        iconTweenRotation.Enabled = true;
        iconTweenRotation.duration = Duration;
        iconTweenRotation.ResetToBeginning();
        iconTweenRotation.PlayForward();
    }

    protected override void OnCreate()
    {
        tweenPosition = Owner.Add(new TweenSlerpPosition { duration = Duration, worldSpace = true, Enabled = false });
        tweenPosition.AddOnFinished(Finish);
    }

    private void Finish()
    {
        // The same message as UI_GoalEffect sends, so a listener can count both kinds of flight
        // alike.
        EventMessegeMgr.SendMsg(
            MessegeString.event_InGameMissionUpdate, MessegeString.par_GoalType, goalItem, MessegeString.par_Count, Count);
        Pools.Return(Owner);
    }
}
