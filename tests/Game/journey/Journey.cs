using Oltar;
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;
using Varnok.GameCore;

namespace Tumblewick.Tests;

/// <summary>The whole app on a data folder of its own, played as a player would: by the pointer and the back key, and by waiting.</summary>
internal sealed class Journey : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly WorldSetup setup;
    private readonly Func<int> stages;

    /// <summary>The app, with short stages of its own after the campaign's, so that it has as many as <paramref name="stages"/> says.</summary>
    public Journey(Func<int>? stages = null)
    {
        this.stages = stages ?? (() => 0);
        setup = ServiceWorld.On(folder, """{ "gameServices": { "playerName": "Player", "allowSignIn": true, "cloudFolder": "cloud" } }""");
        Host = Launch();
    }

    public ServiceWorld Host { get; private set; }

    public static UIPopup? Top => UITemplate<UIPopup>.Get.CurrentUI;

    public static UserData Player => UserData.Current;

    public static PlayingMode? Mode => SessionInfo.current?.rule.OrNull()?.GetMode();

    public void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
    }

    /// <summary>Starts the app again on the same data folder, as the platform does after a restart.</summary>
    public void Relaunch()
    {
        Host.Dispose();
        Host = Launch();
    }

    /// <summary>Clicks the showing object of that name, wherever it is, once the screens have settled.</summary>
    public void Click(string name)
    {
        Host.Run(0.6);
        Host.Click(Scenes.Find(name) ?? throw new InvalidOperationException($"Nothing named {name} is showing; on top: {Top}."));
        Host.Run(0.6);
    }

    public void ClickIn(UIBase screen, string path)
    {
        Host.Run(0.6);
        Host.Click(screen.Owner.Find(path) ?? throw new InvalidOperationException($"{screen} has no {path}."));
        Host.Run(0.6);
    }

    /// <summary>Drags the list under the object up until the object lies well inside the window.</summary>
    public void ScrollIntoView(SceneObject target)
    {
        var bottom = Camera.ScreenToWorld(new Vector2(0, Screen.Size.Y * 0.8f)).Y;
        for (var tries = 0; tries < 20 && target.Position.Y < bottom; tries++)
        {
            var middle = Camera.ScreenToWorld(Screen.Size / 2);
            Host.Drag(middle, middle + new Vector2(0, (bottom - target.Position.Y) + 1));
            Host.Run(1);
        }
    }

    public void Back()
    {
        Host.Back();
        Host.Run(0.6);
    }

    /// <summary>The back key, when that popup is still on top.</summary>
    public void BackFrom<T>()
        where T : UIPopup
    {
        Host.Run(0.6);
        if (Top is T)
        {
            Back();
        }
    }

    public T Showing<T>(double seconds = 10)
        where T : UIPopup
    {
        Host.RunUntil(() => Top is T, seconds, $"a {typeof(T).Name} on top, not {Top}");
        Host.Run(0.6);
        return (T)Top!;
    }

    public void InScene(string scene) => Host.RunUntil(() => Scenes.Active == scene, 30, $"the scene {scene}");

    /// <summary>Plays the stage that is open to its end: the tutorial as its hand shows, then the best swap each time.</summary>
    public void PlayToTheEnd()
    {
        static bool Playing() => SessionInfo.current is { isPlaying: true } session && session.rule.IsAlive();
        Host.RunUntil(() => Playing() && Mode == PlayingMode.Wait, 30, "the stage waiting for its first move");
        for (var turn = 0; turn < 200 && Playing(); turn++)
        {
            if (ILiveContentUtill.Contains<Dialogue>())
            {
                Tutorials.Follow(Host);
                continue;
            }

            if (Mode == PlayingMode.Wait && Top is null)
            {
                var move = ((MatchThreeSwapRule)SessionInfo.current!.rule).FindMoves().MaxBy(found => found.potencial)!;
                Host.Drag(move.fromSlot!.Owner.Position, move.toSlot!.Owner.Position);
            }

            Host.Run(1);
        }
    }

    /// <summary>A stage of one move: the fixed row holds a swap that makes the three reds of its goal.</summary>
    private static string ShortStage => """
        moves 3
        colours 4
        stars 100 200 300
        goal colour R=3
        board
          * * * * *
          * * * * *
          R R G R *
          * * * * *
        """;

    /// <summary>The last stage, roomy enough for every booster to be tried before its goal is met.</summary>
    private static string LongStage => """
        moves 25
        colours 4
        stars 100 200 300
        goal colour R=60
        board
          * * * * * * *
          * * * * * * *
          * * * * * * *
          * * * * * * *
          * * * * * * *
          * * * * * * *
          * * * * * * *
        """;

    private ServiceWorld Launch()
    {
        var world = new ServiceWorld(setup);
        var last = stages();
        for (var stage = Table_stage_database.Data.Count + 1; stage <= last; stage++)
        {
            StageParser.Parse(stage < last ? ShortStage : LongStage, stage).Install();
        }

        Tumblewick.Core.Launch.Begin();
        world.RunUntil(() => Scenes.Active is SceneNames.Lobby or SceneNames.GameScene, 60, "the first scene after the intro");
        return world;
    }
}
