using System.Xml;
using System.Xml.Linq;

namespace Tumblewick.Play;

/// <summary>
/// A stage's scripted tutorial: once the board stands, its actions run one after another, while the speaker, the bubble, the
/// pointing hand and the highlight show the player what to do. The skip button ends it at once. A stage that the player has
/// cleared, or that the automatic player plays, gets none.
/// </summary>
public sealed partial class Dialogue : ILevelExtension, IAnimated, IEventListener
{
    private const string ShowClip = "Show";
    private const string HideClip = "Hide";
    private const string ActionsKey = "actions";

    public ContentAnimator? animator { get; private set; }

    /// <summary>The script; null once the tutorial has ended or been skipped.</summary>
    public List<ActionInfo>? actions { get; private set; }

    public SceneObject? canvas { get; private set; }

    /// <summary>Where the bubble, the hand and the speakers are placed.</summary>
    public required SceneObject Tutorial { get; init; }

    public required KitButton btn_Skip { get; init; }

    /// <summary>The routine of the action now running.</summary>
    public Routine? current { get; private set; }

    public IEnumerable<string> GetAnimationNames() => [ShowClip, HideClip];

    public override void Setup(LevelExtensionInfo entry)
    {
        animator = Owner.Get<ContentAnimator>();
        actions = GetActionList(entry);
        canvas = Owner.GetInChildren<Canvas>(includeInactive: true)?.Owner;
        canvas.OrNull()?.SetActive(false);
        actions.ForEach(action => action.OnDialogueCreated());
        Project.onLevelCreate.AddListener(Show);
    }

    public void Show() => StartRoutine(Showing());

    public void OnSkipBtn()
    {
        Analytics("Skip");

        // The run waits on the running step: it stops first, so that it can't go on to the next step.
        StopAllRoutines();
        if (actions is not null)
        {
            current?.Stop();
            actions.ForEach(action => action.OnDialogueComplete());
        }

        actions = null;
        SetSaving(true);
        Kill();
    }

    /// <summary>Hands the booster that the player just used for free to the steps that wait for it.</summary>
    public void EventListener(EventMessege message)
    {
        if (message.EventName != "WaitItemUseFinish" || actions is null)
        {
            return;
        }

        var type = message.GetValue<eItemType>("Type");
        foreach (var action in actions.Where(action => action is ActionWaitItemUse or ActionHelper or ActionHighlightSlots))
        {
            action.SetItemUseType(type);
        }
    }

    public override void OnKill()
    {
        base.OnKill();
        Project.onLevelCreate.RemoveListener(Show);
        if (actions is { } left)
        {
            actions = null;
            foreach (var action in left)
            {
                Complete(action);
            }
        }
    }

    /// <summary>The script of the entry's "actions": each element that names an action kind, in document order.</summary>
    public static List<ActionInfo> GetActionList(LevelExtensionInfo entry)
    {
        var text = GetActionParameter(entry).Text;
        XElement? root;
        try
        {
            root = SafeXml.ParseDocument(text).Root;
        }
        catch (XmlException)
        {
            return [];
        }

        return [.. (root?.Elements() ?? []).Select(ActionInfo.Parse).OfType<ActionInfo>()];
    }

    public static LevelParameter GetActionParameter(LevelExtensionInfo entry) => entry.levelParameters.Named(ActionsKey);

    private IEnumerator Showing()
    {
        Analytics("Begin");
        SetSaving(false);
        if (animator.IsAlive())
        {
            yield return animator.PlayAndWait(ShowClip);
        }

        var script = actions ?? [];
        script.ForEach(action => action.dialogue = this);
        script.ForEach(action => action.OnDialogueStart());
        foreach (var action in script.ToList())
        {
            script.ForEach(other => other.OnActionStart(action));
            current = StartRoutine(action.Logic());
            yield return current;
            script.ForEach(other => other.OnActionComplete(action));
        }

        script.ForEach(action => action.OnDialogueComplete());
        actions = null;
        if (animator.IsAlive())
        {
            yield return animator.PlayAndWait(HideClip);
        }

        SetSaving(true);
        Kill();
        Analytics("Complete");
    }

    /// <summary>The end hooks run when the tutorial's object goes; one that fails doesn't stop the others.</summary>
    private static void Complete(ActionInfo action)
    {
        try
        {
            action.OnDialogueComplete();
        }
        catch (Exception fault) when (fault is InvalidOperationException or NullReferenceException)
        {
            Log.Warning($"A tutorial step ended badly: {fault.Message}");
        }
    }

    private static void SetSaving(bool allowed)
    {
        if (SessionInfo.current is { } session)
        {
            session.settings.allowsToSave = allowed;
        }
    }

    private static void Analytics(string stage) =>
        AnalyticsMgr.Get.EventLog(string.Format(CultureInfo.InvariantCulture, "Tutorial_{0:D4}_" + stage, MissionInfo.Current.Level));
}
