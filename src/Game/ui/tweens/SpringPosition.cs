namespace Tumblewick.Ui;

/// <summary>Pulls its object to a target like a damped spring, then disables itself.</summary>
public class SpringPosition : Component
{
    private const float WorldTolerance = 0.001f;
    private const float LocalTolerance = 0.00001f;

    private float? threshold;

    public Vector2 target { get; set; }

    public float strength { get; set; } = 10;

    public bool worldSpace { get; set; }

    public bool ignoreTimeScale { get; set; }

    public Action? onFinished { get; set; }

    public SceneObject? eventReceiver { get; set; }

    public string? callWhenFinished { get; set; }

    public static SpringPosition Begin(SceneObject owner, Vector2 target, float strength)
    {
        var spring = owner.Get<SpringPosition>() ?? owner.Add(new SpringPosition());
        spring.target = target;
        spring.strength = strength;
        spring.onFinished = null;
        spring.threshold = null;
        spring.Enabled = true;
        return spring;
    }

    protected override void Update()
    {
        var position = Owner.PositionIn(worldSpace);
        threshold ??= Vector2.Distance(position, target) * (worldSpace ? WorldTolerance : LocalTolerance);
        var delta = ignoreTimeScale ? Time.UnscaledDelta : Time.Delta;
        var next = UIUtil.SpringLerp(position, target, strength, delta);

        // Far from the origin a step can be smaller than a float resolves: that is as near as the spring gets.
        var arrived = Vector2.Distance(next, target) <= threshold || (next == position && delta > 0 && strength > 0);
        Owner.MoveIn(worldSpace, arrived ? target : next);
        if (arrived)
        {
            Enabled = false;
            onFinished?.Invoke();
            NamedCall.Send(eventReceiver, callWhenFinished, this);
        }
    }
}
