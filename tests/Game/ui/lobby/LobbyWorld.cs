using Oltar;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;

namespace Tumblewick.Tests;

/// <summary>The lobby scene of a player who has cleared the stages before <c>current</c> and taken today's daily reward, worked through the real input.</summary>
internal sealed class LobbyWorld : IDisposable
{
    private readonly StageScreenWorld world = new();

    public LobbyWorld(int current = 1, Action? before = null)
    {
        foreach (var stage in Enumerable.Range(1, current - 1))
        {
            (UserData.Current.Score[stage], UserData.Current.Star[stage]) = (5_000, 1 + (stage % 3));
        }

        // Today's daily reward is taken, so that the attendance popup does not open over the map.
        UserData.Current.AttendanceLastDay = RecordDate.Today;
        before?.Invoke();
        Scenes.Load(SceneNames.Lobby);
        world.Step(3);
    }

    public StageScreenWorld Host => world;

    public static UI_Lobby Lobby => Assert.IsType<UI_Lobby>(UITemplate<GameUI>.Get.CurrentUI);

    /// <summary>The map's rows that show now, with the row index each shows, from the top down.</summary>
    public static IEnumerable<UI_StageSelectLine> Rows =>
        Lobby.StageSelect.Content.Children.Where(row => row.IsActive).Select(row => row.Require<UI_StageSelectLine>());

    public static UI_StageSelectLineItem Cell(int stage) =>
        Rows.SelectMany(row => row.ui_StageSelectLineItems).Single(cell => cell.Stage == stage);

    public void Click(SceneObject target)
    {
        world.Click(target);
        world.Step(2);
    }

    public void Dispose() => world.Dispose();
}
