namespace Tumblewick.Content;

/// <summary>
/// A short-lived board object that shows what happens: emitted from a template, placed, perhaps repainted and aimed, then played once.
/// It ends itself when it is complete, unless <see cref="killAfterLifetime"/> is cleared.
/// </summary>
public abstract class IEffect : ILiveContentUtill
{
    public bool killAfterLifetime { get; set; } = true;

    public ContentSound? sound { get; private set; }

    public ContentAnimator? animator { get; private set; }

    public bool isStarted { get; private set; }

    public override void Initialize()
    {
        sound = Owner.Get<ContentSound>();
        animator = Owner.Get<ContentAnimator>();
    }

    public abstract bool IsComplete();

    public abstract void Launch();

    public void Play()
    {
        if (isStarted)
        {
            return;
        }

        Owner.SetActive(true);
        if (Owner.Get<Trail>() is { } trail)
        {
            trail.Clear();
        }

        isStarted = true;
        Launch();
        if (killAfterLifetime)
        {
            StartRoutine(KillWhenComplete());
        }

        if (Owner.Parent is null)
        {
            JoinBoard(Owner);
        }
    }

    /// <summary>Puts an effect in the board's folder, where it stays; away from a board, as in the lobby, it stays a root.</summary>
    internal static void JoinBoard(SceneObject effect)
    {
        if (FieldAssistant.main.IsAlive())
        {
            effect.SetParent(FieldAssistant.main.sceneFolder);
        }
    }

    /// <summary>Gives every colour view under the effect, switched off or not, the colour.</summary>
    public void Repaint(ItemColor color) => Owner.GetAllInChildren<SetSpriteColor>(includeInactive: true).ForEach(view => view.SetColor(color));

    /// <summary>An effect that nobody played plays itself before its first frame.</summary>
    protected override void Start() => Play();

    private IEnumerator KillWhenComplete()
    {
        while (!IsComplete())
        {
            yield return null;
        }

        Kill();
    }
}
