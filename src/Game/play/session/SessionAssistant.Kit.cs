namespace Tumblewick.Play;

/// <summary>The kit's page flow and the developer's buttons. No game screen uses them.</summary>
public sealed partial class SessionAssistant
{
    private const string SoundtrackTag = "SOUNDTRACK";
    private const string FieldPage = "Field";

    /// <summary>Selects the stage after the selected one, once no kit panel moves.</summary>
    public void PlayNextLevel() => SelectWhenStill(() => (LevelDesign.selected?.number ?? 0) + 1);

    /// <summary>Selects the prepared stage again, once no kit panel moves.</summary>
    public void RestartLevel() => SelectWhenStill(() => MissionInfo.Current.Level);

    public void Continue() => UIAssistant.main.OrNull()?.ShowPage(FieldPage);

    protected override void Awake() => UIAssistant.onShowPage += OnShowPage;

    /// <summary>A developer panel, when there is one, gets buttons that end the stage or add a bomb.</summary>
    protected override void Start() => AddDebugButtons();

    /// <summary>Gives the developer panel, when there is one, the buttons that end the stage or add a bomb.</summary>
    public void AddDebugButtons()
    {
        if (!DebugPanel.main.IsAlive())
        {
            return;
        }

        DebugPanel.AddDelegate("Complete the level", () =>
        {
            if (InWait() is { } rule)
            {
                SessionInfo.current!.ReachTheThiedStar();
                rule.Complete();
            }
        });
        DebugPanel.AddDelegate("Fail the level", () =>
        {
            if (InWait() is { } rule)
            {
                rule.Fail();
            }
        });
        DebugPanel.AddDelegate("Add a bomb", AddBomb);
    }

    private static LevelRule? InWait() =>
        SessionInfo.current is { isPlaying: true } session && session.rule.IsAlive() && session.rule.GetMode() == PlayingMode.Wait
            ? session.rule
            : null;

    private void AddBomb()
    {
        if (SessionInfo.current is { isPlaying: true } && chipPrefabs.FindAll(chip => chip is IBomb) is { Count: > 0 } bombs)
        {
            FieldAssistant.main.Add(Rng.Play.Pick(bombs), null, ItemColor.Unknown);
        }
    }

    private void SelectWhenStill(Func<int> stage)
    {
        if (CPanel.uiAnimation < 1)
        {
            StartRoutine(Select(stage));
        }
    }

    private static IEnumerator Select(Func<int> stage)
    {
        yield return Wait.While(() => CPanel.uiAnimation > 0);
        LevelAssistant.main.SelectDesign(stage());
    }

    private void OnShowPage(UIAssistant.Page page)
    {
        if (page.tags.Contains(SoundtrackTag) && SessionInfo.current is { } session && session.rule.IsAlive())
        {
            AudioAssistant.main.OrNull()?.PlayMusic(session.rule.soundTrack);
        }
    }
}
