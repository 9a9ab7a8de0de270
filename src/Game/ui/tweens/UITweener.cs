namespace Tumblewick.Ui;

/// <summary>Drives one property of an object from a start value to an end value. It runs while the component is enabled.</summary>
public abstract partial class UITweener : Component
{
    private const float InstantStep = 1000;

    private bool mStarted;
    private double mStartTime;
    private float mDuration;
    private float mAmountPerDelta = InstantStep;
    private float mFactor;

    public enum Style
    {
        Once,
        Loop,
        PingPong,
    }

    public enum Direction
    {
        Reverse = -1,
        Forward = 1,
    }

    public Style style { get; set; }

    public bool ignoreTimeScale { get; set; } = true;

    public float delay { get; set; }

    /// <summary>Seconds of one run; 0 jumps to the end.</summary>
    public float duration { get; set; } = 1;

    /// <summary><see cref="Begin{T}"/> reuses only tweens of group 0.</summary>
    public int tweenGroup { get; set; }

    public bool useFixedUpdate { get; set; }

    /// <summary>The progress before easing.</summary>
    public float tweenFactor
    {
        get => mFactor;
        set => mFactor = Math.Clamp(value, 0, 1);
    }

    /// <summary>The change of the factor per second, negative in reverse.</summary>
    public float amountPerDelta
    {
        get
        {
            if (duration == 0)
            {
                return InstantStep;
            }

            if (mDuration != duration)
            {
                mDuration = duration;
                mAmountPerDelta = MathF.CopySign(1 / duration, mAmountPerDelta);
            }

            return mAmountPerDelta;
        }
    }

    public Direction direction => amountPerDelta < 0 ? Direction.Reverse : Direction.Forward;

    /// <summary>Takes over or adds a tween of group 0 and starts it afresh: once, with the plain curve and no callbacks.</summary>
    public static T Begin<T>(SceneObject owner, float duration, float delay = 0)
        where T : UITweener, new()
    {
        var tween = owner.GetAll<T>().Find(candidate => candidate.tweenGroup == 0) ?? owner.Add(new T());
        tween.mStarted = false;
        tween.mFactor = 0;
        tween.duration = tween.mDuration = duration;
        tween.delay = delay;
        tween.mAmountPerDelta = duration > 0 ? 1 / duration : InstantStep;
        tween.style = Style.Once;
        tween.animationCurve = Curve.Linear;
        tween.eventReceiver = null;
        tween.callWhenFinished = null;
        tween.onFinished.Clear();
        tween.Enabled = true;
        return tween;
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>Runs from where the tween stands, without rewinding, and takes one step at once.</summary>
    public virtual void Play(bool forward = true)
    {
        mAmountPerDelta = MathF.CopySign(amountPerDelta, forward ? 1 : -1);
        if (!Enabled)
        {
            Enabled = true;
            mStarted = false;
        }

        Step();
    }

    public void ResetToBeginning()
    {
        mStarted = false;
        mAmountPerDelta = Math.Abs(amountPerDelta);
        mFactor = 0;
        Sample(0, isFinished: false);
    }

    public void Toggle()
    {
        mAmountPerDelta = mFactor > 0 ? -amountPerDelta : Math.Abs(amountPerDelta);
        Enabled = true;
    }

    public virtual void SetStartToCurrentValue()
    {
    }

    public virtual void SetEndToCurrentValue()
    {
    }

    /// <summary>Writes the property for an eased factor.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void Start() => Step();

    protected override void OnDisable() => mStarted = false;

    protected override void Update()
    {
        if (!useFixedUpdate)
        {
            Step();
        }
    }

    protected override void FixedUpdate()
    {
        if (useFixedUpdate)
        {
            Step();
        }
    }
}
