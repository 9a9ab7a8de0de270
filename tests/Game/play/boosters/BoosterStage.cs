using Oltar;
using Varnok.GameCore;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Engine;
using Tumblewick.Play;
using Tumblewick.Ui;

namespace Tumblewick.Tests.Game.Play;

/// <summary>The game scene of a small stage, played by a player past every booster's first stage, who has a few of each.</summary>
internal sealed class BoosterStage : IDisposable
{
    // The board holds no match. Swapping (1, 4) and (1, 3) makes a line of three; swapping (1, 2) and (1, 3) makes none.
    public const string Source = """
        moves 10
        colours 4
        stars 10 20 30
        goal colour R=40
        board
          R G R B Y
          G R G Y B
          B Y B G R
          Y B Y R G
          G Y G B Y
        """;

    public BoosterStage(int hammers = 2, int bombs = 2, int gloves = 1)
    {
        Game = new GameSceneWorld(Source);
        foreach (var stage in Enumerable.Range(1, 30))
        {
            UserData.Current.SetScore(stage, 100, isFirst: false);
        }

        UserData.Current.SetItem(eItemType.Hammer, hammers);
        UserData.Current.SetItem(eItemType.Bomb, bombs);
        UserData.Current.SetItem(eItemType.Glove, gloves);
        EventMessegeMgr.SendMsg(MessegeString.event_RefreshItem);
        Game.Step();
    }

    public GameSceneWorld Game { get; }

    public static SessionInfo Session => GameSceneWorld.Session;

    public static UI_IngameBoosterButton Button(eItemType item) => UI_IngameBoosterButton.BoosterButtons.Single(button => button.eItemType == item);

    public static int Count(eItemType item) => UserData.Current.GetItem(item);

    /// <summary>Presses a booster's button through the pointer.</summary>
    public void Press(eItemType item)
    {
        Game.Click(Button(item).button.Owner);
        Game.Step(2);
    }

    /// <summary>Taps a cell, and waits for the booster's next look at what was tapped.</summary>
    public void Tap((int X, int Y) cell)
    {
        Game.Click(Slot.allActive[new int2(cell.X, cell.Y)].Owner.Position);
        Game.Run(0.1);
    }

    /// <summary>Plays until the rule waits for the player with the board still.</summary>
    public void Settle()
    {
        Game.Step(3);
        Game.RunUntil(
            () => GameSceneWorld.Mode == PlayingMode.Wait && LevelRule.IsStill() && Session.rule is MatchThreeSwapRule { swaping: false },
            seconds: 20);
    }

    public static IChip? Chip((int X, int Y) cell) => Slot.allActive[new int2(cell.X, cell.Y)].chip;

    public void Dispose() => Game.Dispose();
}
