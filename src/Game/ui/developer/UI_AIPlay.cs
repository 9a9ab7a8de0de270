namespace Tumblewick.Ui;

/// <summary>
/// The set-up of an automatic test run: the first and last stage, the plays of each, the clock's speed, and whether a lost stage
/// is played again. A field left empty takes its default; a value that is no whole number, or no stage of the table, is refused.
/// </summary>
public sealed partial class UI_AIPlay : UIPopup
{
    /// <summary>The fastest pace a run may take.</summary>
    public const int MostSpeed = 100;

    /// <summary>First stage, last stage, plays of each, time scale.</summary>
    public required TextField[] TestAiSetting { get; init; }

    public required Text txtProblem { get; init; }

    public bool reTry { get; private set; }

    public static UI_AIPlay? Show() => UITemplate<UIPopup>.Get.ShowUI(nameof(UI_AIPlay)) as UI_AIPlay;

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args) => txtProblem.Value = "";

    public override void Refresh()
    {
    }

    public override void Back() => Close();

    public void OnBtnCheck(bool enable) => reTry = enable;

    /// <summary>Starts the run when every field holds a value it may hold, else says which doesn't.</summary>
    public void OnBtnPlay()
    {
        var stages = Table_stage_database.Data.Count;
        if (Read(0, 1, 1, stages) is not { } first || Read(1, stages, first, stages) is not { } last
            || Read(2, 0, 0, int.MaxValue) is not { } repeats || Read(3, 1, 1, MostSpeed) is not { } speed)
        {
            return;
        }

        Begin(first, last, repeats, speed, reTry);
    }

    /// <summary>
    /// Starts an automatic run: <paramref name="repeats"/> plays of each stage from <paramref name="first"/> to <paramref name="last"/>
    /// at <paramref name="speed"/> times the pace, the record saved after each. <paramref name="retry"/> plays a lost stage again;
    /// <paramref name="recordWins"/> keeps the wins in the record too, which a test run otherwise leaves out.
    /// </summary>
    public static void Begin(int first, int last, int repeats, int speed, bool retry, bool recordWins = false)
    {
        var session = SessionAssistant.main;
        session.AiRecordsWins = recordWins;
        (session.IsAiPlay, session.StagePlayCount) = (true, 0);
        (session.AiPlaySpeed, Time.Scale) = (speed, speed);
        var day = TrueTime.IsKnown ? TrueTime.NowLocal : Clock.Now;
        session.FileName = $"{day.ToString("yy-MM-dd-HH-mm", CultureInfo.InvariantCulture)}({first}_{last}_{repeats}_{speed})";
        (session.StageLoopPlay, session.AiPlayBeginStage, session.AiPlayEndStage, session.AiRetry) = (repeats, first, last, retry);
        MissionInfo.Current.SetInfo(first);
        UserData.Current.CurrentStage = first;
        UITemplate<UIPopup>.Get.CloseAll();
        UI_LoadingCharacter.Show();
        Scenes.Load(SceneNames.GameScene);
    }

    /// <summary>The whole number of a field from <paramref name="least"/> to <paramref name="most"/>; an empty one gives the fallback.</summary>
    private int? Read(int field, int fallback, int least, int most)
    {
        var text = TestAiSetting[field].Value.Trim();
        if (text.Length == 0)
        {
            return fallback;
        }

        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most)
        {
            return value;
        }

        txtProblem.Value = $"{Names[field]}: a whole number from {least} to {most}, please.";
        return null;
    }
}
