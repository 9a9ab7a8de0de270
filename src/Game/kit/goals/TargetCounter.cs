namespace Tumblewick.Play;

/// <summary>One goal item as a counter: its icon and the number still to do, which turns into a done mark when the goal is met.</summary>
public partial class TargetCounter : Component, IAnimated
{
    public const string CompleteClip = "Complete";

    public Text? counter { get; init; }
    public SceneObject? nodeTarget { get; init; }
    public Image? icon { get; init; }
    public ContentAnimator? animator { get; private set; }
    public ILevelGoal? mode { get; private set; }

    /// <summary>The counter shows its done mark, and its goal no longer updates it.</summary>
    public bool complete { get; private set; }

    public void SetGoal(ILevelGoal goal) => mode = goal;

    public void ShowValue(string value) => counter?.Value = value;

    public void ShowValue(int value) => ShowValue(value.ToString(CultureInfo.InvariantCulture));

    public void Complete()
    {
        complete = true;
        counter?.Owner.SetActive(false);
        if (animator.IsAlive() && animator[CompleteClip] is not null)
        {
            animator.Play(CompleteClip);
        }
    }

    public IEnumerable<string> GetAnimationNames() => [CompleteClip];

    protected override void OnCreate() => animator = Owner.Get<ContentAnimator>();
}
