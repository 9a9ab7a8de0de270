namespace Tumblewick.Play;

/// <summary>
/// Runs the booster chosen for the rule's Booster mode, one at a time. A run whose stage ends under it (the stage is left, replayed
/// or its board removed) is stopped, and the board's input, the buttons and the booster panel are put back, so that the next
/// attempt starts as a fresh one.
/// </summary>
public sealed class BoosterAssistant : ComponentAssistant<BoosterAssistant>
{
    private Routine? logic;
    private LevelRule? rule;

    /// <summary>While set, the rule answers this mode instead of Booster: a booster shows the rest of the game another mode.</summary>
    public PlayingMode? boosterMode { get; set; }

    /// <summary>The live booster of the run in progress, or null.</summary>
    public IBooster? currentLogic { get; private set; }

    /// <summary>Runs a copy of the template to its end.</summary>
    public IEnumerator Run(IBooster template)
    {
        if (currentLogic is not null)
        {
            yield break;
        }

        var booster = ContentUtill.Emit(template);
        currentLogic = booster;
        rule = SessionInfo.current?.rule;
        if (FieldAssistant.main.IsAlive())
        {
            booster.Owner.SetParent(FieldAssistant.main.sceneFolder, keepWorld: false);
        }

        booster.Owner.Reset();
        Project.onLevelEnd.AddListener(Stop);
        logic = StartRoutine(booster.Logic());
        yield return logic;
        Project.onLevelEnd.RemoveListener(Stop);
        Finish();
    }

    /// <summary>Cancels a waiting multiple-use booster; a single-use one, or no run, is left alone.</summary>
    public void Cancel()
    {
        if (currentLogic is IMultipleUseBooster waiting && waiting.IsAlive())
        {
            waiting.Cancel();
        }
    }

    public IEnumerable<IEnumerable<string>> RequriedLocalizationKeys() =>
        ContentUtill.GetPrefabList<IBooster>().Select(booster => booster.RequriedLocalizationKeys());

    /// <summary>A board can be removed without the stage's end being announced, as a replay from the pause popup does.</summary>
    protected override void Update()
    {
        // The booster itself may be gone with the board: what it holds of the input must still be given back.
        if (currentLogic is not null && (!rule.IsAlive() || SessionInfo.current?.rule != rule))
        {
            Stop();
        }
    }

    /// <summary>The stage ended under the run: nothing of the booster may outlive it.</summary>
    private void Stop()
    {
        if (currentLogic is null)
        {
            return;
        }

        logic?.Stop();
        Finish();
        if (SessionInfo.current is { } session)
        {
            session.mBooster = null;
        }

        EventMessegeMgr.SendMsg(MessegeString.event_BoostOff, eItemType.NONE);
    }

    private void Finish()
    {
        if (currentLogic is IMultipleUseBooster waiting)
        {
            waiting.Release();
        }

        (boosterMode, currentLogic, logic, rule) = (null, null, null, null);
    }
}
