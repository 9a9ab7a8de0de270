using Varnok.GameCore;

namespace Tumblewick.Play;

/// <summary>
/// The tutorial's pointing hand. It swipes from a cell towards the next one listed to show a swap, or taps on a cell or on the
/// button of the tutorial's booster; with autohide it goes once the player has acted.
/// </summary>
public sealed class DialogueHelper : ILiveContentUtill
{
    /// <summary>A swipe's length for one cell, in the canvas's pixels, on a board whose cells are that size.</summary>
    public const float SlotSize = 150;

    private static readonly Vector2 TapReach = new(37.5f, 37.5f);

    private Routine? motion;
    private Routine? watch;

    public enum LoopingMode
    {
        Loop = 0,
        PingPong = 1,
        Circle = 2,
        Point = 3,
    }

    public List<int2> slots { get; private set; } = [];

    public bool isBooster { get; private set; }

    public bool autohide { get; set; } = true;

    public LoopingMode loopingMode { get; set; }

    public Image? renderer { get; private set; }

    public SceneObject? hand { get; private set; }

    public TweenPosition? tp { get; private set; }

    public eItemType targetItem { get; private set; }

    public eItemType type { get; private set; }

    public int itemCount { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        renderer = Owner.GetInChildren<Image>(includeInactive: true);
        hand = renderer.IsAlive() ? renderer.Owner.Parent : null;
        tp = hand.IsAlive() ? hand.GetInChildren<TweenPosition>(includeInactive: true) : null;
        Quiet();
    }

    public void SetItemUseType(eItemType item) => type = item;

    /// <summary>Takes the cells and the target, and starts showing them; it doesn't wait for anything.</summary>
    public IEnumerator Show(List<int2> cells, bool booster)
    {
        StopMoving(null);
        (slots, isBooster) = (cells, booster);
        targetItem = UI_IngameBoosterButton.Booster;
        itemCount = UserData.Current.GetItem(targetItem);
        motion = StartRoutine(Moving());
        if (autohide)
        {
            watch = StartRoutine(Watching());
        }

        yield break;
    }

    public IEnumerator Hide()
    {
        Finish(null);
        yield break;
    }

    /// <summary>The first button of the tutorial's booster; the world's origin when the bar shows none.</summary>
    public static Vector2 GetBoosterPosition() =>
        UI_IngameBoosterButton.BoosterButtons.Find(button => button.IsAlive() && button.eItemType == UI_IngameBoosterButton.Booster)
            is { } found ? found.Owner.Position : Vector2.Zero;

    /// <summary>A booster hand is done once the button was pressed; a tap hand once the booster's count has changed.</summary>
    public bool CheckRoutineFinish() =>
        isBooster ? UI_IngameBoosterButton.isClick : UserData.Current.GetItem(targetItem) != itemCount;

    private IEnumerator Moving()
    {
        SetVisible(false);
        yield return Wait.Seconds(0.1f);
        SetVisible(true);
        if (isBooster || loopingMode == LoopingMode.Point || slots.Count < 2)
        {
            if (isBooster || (slots.Count > 0 && Slot.HasSlot(slots[0]) is not null))
            {
                Place(isBooster ? GetBoosterPosition() : Slot.HasSlot(slots[0])!.Owner.Position);
                Play(TapReach);
                while (!CheckRoutineFinish())
                {
                    yield return null;
                }
            }
        }
        else if (Slot.HasSlot(slots[0]) is { } first && Slot.HasSlot(slots[1]) is { } second)
        {
            Place(first.Owner.Position);
            Play(hand!.ToLocal(second.Owner.Position) - hand.ToLocal(first.Owner.Position));
            while (slots.Count > 0)
            {
                yield return null;
            }
        }

        Finish(motion);
    }

    private IEnumerator Watching()
    {
        var moves = ActionWaitNextMove.MovesLeft();
        while ((!isBooster || type != targetItem) && ActionWaitNextMove.MovesLeft() == moves)
        {
            yield return null;
        }

        Finish(watch);
    }

    /// <summary>Stops the motion and the watch, but not the one of them that is finishing, and puts the hand away.</summary>
    private void Finish(Routine? finishing)
    {
        StopMoving(finishing);
        Quiet();
        slots.Clear();
    }

    private void Place(Vector2 world)
    {
        if (hand.IsAlive())
        {
            hand.Position = world;
        }
    }

    /// <summary>Plays the template's tween from the hand's place to the reach, in the canvas's units.</summary>
    private void Play(Vector2 reach)
    {
        if (tp.IsAlive())
        {
            (tp.from, tp.to, tp.Enabled) = (Vector2.Zero, reach, true);
            tp.ResetToBeginning();
            tp.PlayForward();
        }
    }

    private void SetVisible(bool visible)
    {
        if (renderer.IsAlive())
        {
            renderer.Enabled = visible;
        }
    }

    private void Quiet()
    {
        SetVisible(false);
        if (tp.IsAlive())
        {
            tp.Enabled = false;
        }
    }

    private void StopMoving(Routine? finishing)
    {
        foreach (var routine in new[] { motion, watch })
        {
            if (routine is { IsRunning: true } && routine != finishing)
            {
                routine.Stop();
            }
        }

        (motion, watch) = (null, null);
    }
}
