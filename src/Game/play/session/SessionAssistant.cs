namespace Tumblewick.Play;

/// <summary>
/// Starts and ends the session of a stage, and keeps what lasts from one stage to the next: the pre-stage items chosen, the play
/// log and the switches of an automatic test run.
/// </summary>
public sealed partial class SessionAssistant : ComponentAssistant<SessionAssistant>
{
    public SessionAssistant() => _PlayLog = new(() => SessionInfo.current?.GetStarCount() ?? 0);

    /// <summary>The master switch of the saved snapshot.</summary>
    public bool save_sessions { get; set; } = true;

    /// <summary>The pre-stage items chosen for the next stage, which the rule applies and empties.</summary>
    public List<eItemType> PreBoosterItemList { get; } = [];

    /// <summary>An automatic test run is under way.</summary>
    public bool IsAiPlay { get; set; }

    /// <summary>The play log file of the run.</summary>
    public string? FileName { get; set; }

    /// <summary>The record of the stage being played.</summary>
    public PlayLog _PlayLog { get; }

    public int AiPlayBeginStage { get; set; } = 1;

    public int AiPlayEndStage { get; set; } = 500;

    /// <summary>The clock's speed that a test run was set up with, which each of its stages starts at again.</summary>
    public float AiPlaySpeed { get; set; } = 1;

    /// <summary>Plays per stage in a test run.</summary>
    public int StageLoopPlay { get; set; } = 1;

    public int StagePlayCount { get; set; } = 1;

    /// <summary>A lost stage is played again in a test run, without counting.</summary>
    public bool AiRetry { get; set; }

    /// <summary>A test run records its wins in the player record as a player's would be, so that its progress is kept.</summary>
    public bool AiRecordsWins { get; set; }

    /// <summary>The loaded templates of each kind, listed on first use.</summary>
    public List<IChip> chipPrefabs => field ??= ContentUtill.GetPrefabList<IChip>();

    public List<IBlock> blockPrefabs => field ??= ContentUtill.GetPrefabList<IBlock>();

    public List<ISlotModifier> modifierPrefabs => field ??= ContentUtill.GetPrefabList<ISlotModifier>();

    public List<LevelRule> rules => field ??= ContentUtill.GetPrefabList<LevelRule>();

    /// <summary>Whatever a stage left behind ends with the component, which lasts for the run.</summary>
    protected override void OnDestroy()
    {
        UIAssistant.onShowPage -= OnShowPage;
        ILiveContentUtill.KillEverything();
    }
}
