/*
 * Moves the icon with one tween for x and one for y, whose different curves bend the path. Take
 * supplies a pooled object, Init starts both tweens with the same delay and duration, and the end
 * of the y tween calls Finish, which reports the kind and returns the object to the pool.
 */
namespace Tumblewick.Ui;

/// <summary>A reward's icon that flies on a curve to the lobby's coin counter, and reports its kind when it lands.</summary>
public sealed partial class UI_LobbyItemEffect : Component
{
    public const string objectname = "Prefabs/UI/UI_Element/UI_LobbyItemEffect";
    private const int PoolSize = 10;

    private eItemType itemType;

    public float Duraion { get; init; } = 1;

    public required Image imgIcon { get; init; }

    public required TweenPositionX TweenX { get; init; }

    public required TweenPositionY TweenY { get; init; }

    public static void ObjectPoolLoad() => Pools.Create(objectname, PoolSize);

    public static UI_LobbyItemEffect Take(SceneObject parent)
    {
        ObjectPoolLoad();
        var effect = Pools.Take(objectname)!;
        effect.SetParent(parent, keepWorld: false);
        return effect.Require<UI_LobbyItemEffect>();
    }

    public void Init(Vector3 from, Vector3 to, eItemType item, float delay)
    {
        itemType = item;
        Owner.Position = new Vector2(from.X, from.Y);
        Fly(TweenX, from.X, to.X, delay);
        Fly(TweenY, from.Y, to.Y, delay);
        imgIcon.Sprite = DataTableUtill.Icon(item);
    }

    /// <summary>Bound to the end of the flight.</summary>
    public void Finish()
    {
        EventMessegeMgr.SendMsg(MessegeString.event_LobbyItemUpdate, itemType);
        AudioAssistant.Shot(AudioAssistant.Path_ItemGet);
        Pools.Return(Owner);
    }

    protected override void OnCreate()
    {
        TweenX.duration = TweenY.duration = Duraion;
        // One tween is enough to mark the landing, as both end together; binding both would report
        // the reward and return the object twice.
        TweenY.AddOnFinished(Finish);
    }

    /// <summary>
    /// Here the delay comes before the movement: with Duraion 1 and a delay of 0.5 the icon lands
    /// after 1.5 seconds.
    /// </summary>
    private void Fly(TweenPositionBase tween, float from, float to, float delay)
    {
        (tween.from, tween.to, tween.delay, tween.duration) = (from, to, delay, Duraion);
        tween.Enabled = true;
        tween.ResetToBeginning();
        tween.PlayForward();
    }
}
