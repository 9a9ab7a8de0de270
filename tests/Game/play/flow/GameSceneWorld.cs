using Oltar;
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Play;

/// <summary>
/// The game scene as the stage popup opens it, on a stage source of the test's own, played through the real input. With
/// <paramref name="cleared"/> the player has first won the campaign's stages 1 to that number, as one who reached the stage has.
/// </summary>
internal sealed class GameSceneWorld : HeadlessHost
{
    /// <param name="items">Boosters taken along from the stage popup, one of each in the player's hands.</param>
    public GameSceneWorld(string source, int number = 9, int seed = 1, int cleared = 0, params eItemType[] items)
        : base(new WorldSetup { Seed = seed })
    {
        Launch.KeepCoreObjects();
        AppMgr.Get.Init();
        foreach (var stage in Enumerable.Range(1, cleared))
        {
            UserData.Current.StageClear(stage, score: 1);
        }

        foreach (var item in items)
        {
            UserData.Current.SetItem(item, 1);
            SessionAssistant.main.PreBoosterItemList.Add(item);
        }

        StageParser.Parse(source, number).Install();
        StageFlow.Play(number);
        RunUntil(() => Mode == PlayingMode.Wait, seconds: 20);
    }

    public static SessionInfo Session => SessionInfo.current!;

    public static PlayingMode? Mode => SessionInfo.current?.rule.OrNull()?.GetMode();

    public static UIPopup? TopPopup => UITemplate<UIPopup>.Get.CurrentUI;

    /// <summary>Drags the chip of one cell onto another, by their grid positions.</summary>
    public void Swap((int X, int Y) from, (int X, int Y) to) => Drag(Cell(from), Cell(to));

    /// <summary>Clicks the active object of that path under the top popup once it has opened.</summary>
    public void ClickInPopup(string path)
    {
        Run(1);
        Click(TopPopup?.Owner.Find(path) ?? throw new InvalidOperationException($"The top popup has no {path}."));
    }

    private static Vector2 Cell((int X, int Y) at) => Slot.allActive[new int2(at.X, at.Y)].Owner.Position;
}
