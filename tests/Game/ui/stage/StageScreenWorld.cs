using Oltar;
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;

namespace Tumblewick.Tests;

/// <summary>A world in the game scene of a prepared stage, with its in-stage display, worked through the real input and event bus.</summary>
internal sealed class StageScreenWorld : HeadlessHost
{
    public const int Stage = 24;

    public StageScreenWorld()
    {
        var core = new SceneObject("Core");
        core.KeepAcrossScenes();
        core.Add(new Project());
        AudioAssistant.AddTo(core);
        PackageStages(core.Add(new LevelAssistant()));
        var mission = MissionInfo.Current;
        mission.Level = Stage;
        mission.MissionTargets = new() { [GoalItem.Red] = 12, [GoalItem.Box] = 6, [GoalItem.Glass] = 4 };
        mission.RemainCounts = new(mission.MissionTargets);
    }

    /// <summary>Stages around the one shown, as plain designs with their rows, so that the screens can prepare the next or the same.</summary>
    private static void PackageStages(LevelAssistant levels)
    {
        Table_stage_database.Data = [];
        foreach (var number in Enumerable.Range(1, 500))
        {
            Table_stage_database.Data[number] = new Table_stage_database
            {
                index = number,
                stage = number,
                LevelID = number.ToString(CultureInfo.InvariantCulture),
                star1 = 1000,
                star2 = 2000,
                star3 = 3000,
                mission_move = 18,
                ColorsCount = 4,
            };
            levels.dicDesigns[number] = new LevelDesign { number = number, movesCount = 18, colorCount = 4 };
        }
    }

    public static UIPopup? TopPopup => UITemplate<UIPopup>.Get.CurrentUI;

    /// <summary>Opens the display and fills it as the level rule does when a board is ready.</summary>
    public UI_InGame OpenDisplay(int moves = 18, int third = 20_000)
    {
        var display = UITemplate<GameUI>.Get.ShowUI<UI_InGame>()!;
        Step();
        EventMessegeMgr.SendMsg(new EventMessege(MessegeString.event_InGameLoading));
        Send(MessegeString.event_InGameLoadingFinish, new LevelDesign
        {
            number = Stage,
            movesCount = moves,
            firstStarScore = third / 4,
            secondStarScore = third / 2,
            thirdStarScore = third,
        });
        return display;
    }

    public static void Send(string name, object? value) => EventMessegeMgr.SendMsg(name, (object?)value);

    public static void Send(string name, params EventParametar[] parameters) => EventMessegeMgr.SendMsg(name, parameters);

    /// <summary>Clicks the active object of that path under the top popup, or else anywhere, once it has opened.</summary>
    public void Click(string path)
    {
        Run(1);
        var target = TopPopup?.Owner.Find(path) ?? Scenes.Find(path) ?? throw new InvalidOperationException($"Nothing named {path} is showing.");
        Click(target);
        Step(2);
    }

    public static string TextOf(SceneObject screen, string path) => screen.Find(path)!.Get<Text>()!.Value;
}
