namespace Tumblewick.Ui;

/// <summary>One finish callback of a tween: a piece of code, or a component's method by name.</summary>
public sealed partial class EventDelegate : IEquatable<EventDelegate>
{
    private readonly Callback? callback;
    private readonly Component? mTarget;
    private readonly string? mMethodName;
    private readonly Parameter[] mParameters = [];

    public EventDelegate(Callback callback) => this.callback = callback;

    public EventDelegate(Component target, string methodName, params Parameter[] parameters) =>
        (mTarget, mMethodName, mParameters) = (target, methodName, parameters);

    public delegate void Callback();

    /// <summary>Leaves its list once it has run.</summary>
    public bool oneShot { get; set; }

    public bool isValid => callback is not null || (mTarget.IsAlive() && !string.IsNullOrEmpty(mMethodName));

    public bool isEnabled => callback is not null || (mTarget.IsAlive() && mTarget.Enabled);

    /// <summary>Runs the callback; false when there is nothing that can be called.</summary>
    public bool Execute()
    {
        if (callback is not null)
        {
            callback();
            return true;
        }

        if (!mTarget.IsAlive() || string.IsNullOrEmpty(mMethodName))
        {
            return false;
        }

        var method = NamedCall.Find(mTarget, mMethodName, mParameters.Length);
        if (method is null || method.ReturnType != typeof(void))
        {
            Log.Error($"Could not find a method '{mMethodName}' without a result on {mTarget.GetType().Name}");
            return false;
        }

        NamedCall.Invoke(mTarget, method, [.. mParameters.Select(parameter => parameter.value)]);
        return true;
    }

    public bool Equals(EventDelegate? other) =>
        other is not null && callback == other.callback && mTarget == other.mTarget && mMethodName == other.mMethodName;

    public override bool Equals(object? obj) => Equals(obj as EventDelegate);

    public override int GetHashCode() => HashCode.Combine(callback, mTarget, mMethodName);

    /// <summary>An argument of a named method: a fixed value, or that value's field or property as it stands at the call.</summary>
    public sealed record Parameter(object? Source, string? Member = null)
    {
        public object? value => Source is null || string.IsNullOrEmpty(Member) ? Source : NamedCall.Read(Source, Member);
    }
}
