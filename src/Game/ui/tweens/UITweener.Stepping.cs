/*
 * Advances the tween and runs its finish callbacks. Step adds the elapsed share to the factor,
 * Wrap folds it back for repeating styles, and either Sample applies it or Finish ends the run.
 * Finish disables the tween first and calls the callbacks after, with current pointing at this
 * tween meanwhile.
 */
namespace Tumblewick.Ui;

public abstract partial class UITweener
{
    /// <summary>The tween whose finish callbacks are running.</summary>
    public static UITweener? current => World.State<Finishing>().Tween;

    public List<EventDelegate> onFinished { get; private set; } = [];

    /// <summary>The object on whose components <see cref="callWhenFinished"/> is called at the finish.</summary>
    public SceneObject? eventReceiver { get; set; }

    public string? callWhenFinished { get; set; }

    public void SetOnFinished(EventDelegate.Callback callback) => EventDelegate.Set(onFinished, callback);

    public void SetOnFinished(EventDelegate entry)
    {
        onFinished.Clear();
        AddOnFinished(entry);
    }

    public void AddOnFinished(EventDelegate.Callback callback) => EventDelegate.Add(onFinished, callback);

    public void AddOnFinished(EventDelegate entry) => EventDelegate.Add(onFinished, entry, entry.oneShot);

    public void RemoveOnFinished(EventDelegate entry)
    {
        EventDelegate.Remove(onFinished, entry);
        // While callbacks run, the old entries live in mTemp; removing one there too keeps it from
        // running later or being put back.
        EventDelegate.Remove(mTemp, entry);
    }

    /// <summary>The finish callbacks while they run.</summary>
    private List<EventDelegate>? mTemp { get; set; }

    private void Step()
    {
        // Steps taken in FixedUpdate use scaled time even when ignoreTimeScale is set.
        var unscaled = ignoreTimeScale && !useFixedUpdate;
        var delta = unscaled ? Time.UnscaledDelta : Time.Delta;
        var now = unscaled ? Time.ExactUnscaledNow : Time.ExactNow;
        if (!mStarted)
        {
            // The first step of a run only fixes the start time, so time that passed before it
            // doesn't count as progress.
            delta = 0;
            mStarted = true;
            mStartTime = now + delay;
        }

        if (now < mStartTime)
        {
            return;
        }

        mFactor += duration == 0 ? 1 : amountPerDelta * delta;
        Wrap();
        // The test is strict: a factor of exactly 1 is sampled as unfinished, and the next step
        // finishes the run.
        if (style == Style.Once && (duration == 0 || mFactor is > 1 or < 0))
        {
            Finish();
        }
        else
        {
            Sample(mFactor, isFinished: false);
        }
    }

    private void Wrap()
    {
        if (style == Style.Loop && mFactor > 1)
        {
            // Keeps the excess, so 1.25 goes on at 0.25 and the loop loses no time.
            mFactor %= 1;
        }
        else if (style == Style.PingPong && mFactor is > 1 or < 0)
        {
            // Reflects the excess at the end it crossed: 1.25 becomes 0.75 and -0.25 becomes 0.25.
            // Flipping the sign then reverses the run.
            mFactor = mFactor > 1 ? 1 - mFactor % 1 : -mFactor % 1;
            mAmountPerDelta = -mAmountPerDelta;
        }
    }

    private void Finish()
    {
        // The setter clamps, so an overrun such as 1.02 rests at exactly 1.
        tweenFactor = mFactor;
        Sample(mFactor, isFinished: true);
        // Disabled before the callbacks run, so one that plays this tween again leaves it enabled.
        Enabled = false;

        var finishing = World.State<Finishing>();
        var outer = finishing.Tween;
        // A callback can step this same tween to its finish again; returning here stops the
        // callbacks from calling themselves without end.
        if (outer == this)
        {
            return;
        }

        finishing.Tween = this;
        try
        {
            RunCallbacks();
            NamedCall.Send(eventReceiver, callWhenFinished, this);
        }
        finally
        {
            // Finishes can nest when a callback completes another tween, so the outer one becomes
            // current again, even after an exception.
            finishing.Tween = outer;
        }
    }

    // A callback may set new callbacks, so the old ones run from a list of their own.
    private void RunCallbacks()
    {
        var running = mTemp = onFinished;
        onFinished = [];
        EventDelegate.Execute(running);
        // Lasting entries come back after those the callbacks added, and Add skips any that equal
        // one already there.
        foreach (var entry in running.Where(entry => !entry.oneShot))
        {
            EventDelegate.Add(onFinished, entry);
        }

        mTemp = null;
    }

    private sealed class Finishing
    {
        public UITweener? Tween { get; set; }
    }
}
