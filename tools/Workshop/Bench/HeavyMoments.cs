using Oltar;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;
using Varnok.GameCore;

namespace Tumblewick.Workshop;

/// <summary>
/// The moments that ask most of a frame, each played through the pointer and the game's own calls in a
/// <see cref="WindowedHost"/>. Each begins to measure at its start, so that what the host holds afterwards is the moment alone.
/// </summary>
internal static class HeavyMoments
{
    /// <summary>A stage of the campaign on a full 9 × 9 board, replayed, so without its tutorial.</summary>
    public const int Stage = 13;

    /// <summary>The stage that the lobby's player taps, one already won, below the current one.</summary>
    private const int TappedStage = 12;

    public static PlayingMode? Mode => SessionInfo.current?.rule.OrNull()?.GetMode();

    /// <summary>
    /// Opens the stage, with the pools that the game's intro fills, and lets its opening play out, so that the board rests with
    /// the whole display on it.
    /// </summary>
    public static void OpenStage(WindowedHost host)
    {
        IntroScene.FillPools();
        StageTarget.Of(StageSubject.From($"{Stage}", null), replay: true).ShowIn(host);
        host.Run(4);
        host.Measure();
    }

    /// <summary>Two colour bombs side by side on the resting board, swapped by a drag.</summary>
    public static void TwoColourBombs(WindowedHost host)
    {
        OpenStage(host);
        var (left, right) = (Slot.all[new int2(4, 7)], Slot.all[new int2(5, 7)]);
        var bomb = ContentUtill.GetPrefab<IChip>("Cake") ?? throw new InvalidOperationException("The game has no colour bomb.");
        FieldAssistant.main.Add(bomb, left, ItemColor.Unknown);
        FieldAssistant.main.Add(bomb, right, ItemColor.Unknown);
        host.Run(0.5);
        host.Measure();
        host.Drag(left.Owner.Position, right.Owner.Position);
        host.Step(2);
        host.RunUntil(() => Mode is not PlayingMode.Wait, 5, "the bombs to go off");
        host.RunUntil(() => Mode is PlayingMode.Wait or >= PlayingMode.Bonus && LevelRule.IsStill(), 30, "the board to settle");
    }

    /// <summary>The pause popup opened over the resting board by its button, and closed by the back key.</summary>
    public static void PopupOverBoard(WindowedHost host)
    {
        OpenStage(host);
        host.Click(Scenes.Find("btnPause") ?? throw new InvalidOperationException("The stage shows no pause button."));
        host.Run(1);
        host.Back();
        host.Run(1);
    }

    /// <summary>
    /// The automatic player plays the stage to its goals; what is measured is the end bonus that spends the moves left, up to the
    /// win's popup.
    /// </summary>
    public static void EndBonus(WindowedHost host)
    {
        AutoPlay.Prepare();
        IntroScene.FillPools();
        UserData.Current.StageClear(Stage, score: 1);
        AutoPlay.Begin(Stage);
        host.RunUntil(() => AutoPlay.GoalsReached, 600, "the automatic player to reach the goals");
        host.Measure();
        // It ends where the win is declared: the automatic player goes on to the lobby soon after, whose first frame is not the bonus.
        host.RunUntil(() => Mode is PlayingMode.YouWin || AutoPlay.IsOver, 120, "the end bonus to finish");
    }

    /// <summary>The lobby's map flung up and down by quick drags, each left to glide to a stop.</summary>
    public static void FlingMap(WindowedHost host)
    {
        OpenLobby(host);
        var middle = Camera.ScreenToWorld(Screen.Size / 2);
        foreach (var sweep in (float[])[7, -7, 7])
        {
            host.Press(middle);
            host.Move(middle + new Vector2(0, sweep / 2));
            host.Release(middle + new Vector2(0, sweep));
            host.Run(2.5);
        }
    }

    /// <summary>From the press on the stage popup's Play button to the stage's board waiting for the first move.</summary>
    public static void LobbyToStage(WindowedHost host)
    {
        OpenLobby(host);
        host.Click(LobbyCell(TappedStage).Owner);
        host.Run(1);
        var play = Scenes.Find("btnPlay") ?? throw new InvalidOperationException("The stage popup shows no Play button.");
        host.Measure();
        host.Click(play);
        host.RunUntil(() => Mode == PlayingMode.Wait, 30, "the stage to take input");
    }

    /// <summary>The lobby of a player who has won the stages before <see cref="Stage"/> and had today's gift.</summary>
    private static void OpenLobby(WindowedHost host)
    {
        Launch.KeepCoreObjects();
        IntroScene.FillPools();
        var user = UserData.Current;
        foreach (var stage in Enumerable.Range(1, Stage - 1))
        {
            (user.Score[stage], user.Star[stage]) = (10_000, 2);
        }

        if (user.IsGetAttendanceReward() > 0)
        {
            user.CheckAttendance();
        }

        Scenes.Load(SceneNames.Lobby);
        host.Run(2);
        host.Measure();
    }

    private static UI_StageSelectLineItem LobbyCell(int stage)
    {
        var lobby = UITemplate<GameUI>.Get.CurrentUI as UI_Lobby ?? throw new InvalidOperationException("The lobby is not showing.");
        return lobby.StageSelect.Content.Children.Where(row => row.IsActive)
            .SelectMany(row => row.Require<UI_StageSelectLine>().ui_StageSelectLineItems)
            .Single(cell => cell.Stage == stage);
    }
}
