/*
 * Checks how GameCamera fits the active area of the board into the UI field, centres on it, glides
 * after it, refits on a screen resize and returns from a shake. The constructor sets the screen
 * size, the project and SessionInfo.current first, because Place then builds the UI, the field and
 * the camera and runs one frame in which the camera takes its fit. The tests read the result from
 * the static GameCamera.camera and from the position of the camera's owner.
 */
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Ui;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game;

public sealed class GameCameraTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SessionInfo session;

    public GameCameraTests()
    {
        host.World.Resize(1080, 1920);
        new SceneObject("Core").Add(new Project());
        session = SessionInfo.current = new SessionInfo { activeArea = new area(int2.zero, new int2(9, 9)) };
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_nine_by_nine_area_fills_a_square_field_and_lies_in_its_middle()
    {
        // Nine slots of 0.7 are 6.3 units across a field of 1000. The expected size matches half
        // of a 1920 high screen at that ratio: 6.3 / 1000 * 1920 / 2 = 6.048.
        var (game, _) = Place(new Vector2(1000));

        Assert.Equal(6.048f, game.GetTargetSize(), 3);
        Assert.Equal(6.048f, GameCamera.camera!.Size, 3);
        Assert.Equal(new Vector2(9 * 0.7f / 2), game.Owner.Position);
        Assert.Equal(game.Owner.Position, game.originPos);
    }

    [Fact]
    public void A_field_without_a_size_leaves_the_camera_as_it_was()
    {
        var (game, _) = Place(Vector2.Zero);

        Assert.Equal(0, game.GetTargetSize());
        Assert.Equal((5f, Vector2.Zero), (GameCamera.camera!.Size, game.Owner.Position));
    }

    [Fact]
    public void The_camera_glides_after_a_deep_stage_band_and_refits_when_the_screen_changes()
    {
        var (game, field) = Place(new Vector2(1000));
        session.activeArea = new area(new int2(0, 3), new int2(9, 9));
        // The band starts at row 3, so its middle lies at (3 + 4.5) * 0.7 = 5.25, up from 3.15.
        // After six frames the camera must have left the old middle without having arrived.
        var target = new Vector2(9 * 0.7f / 2, (3 + 4.5f) * 0.7f);

        host.Step(6);
        Assert.InRange(game.Owner.Position.Y, 3.2f, target.Y - 0.1f);
        host.Run(2);
        Assert.Equal(target, game.Owner.Position);

        field.EnsureRect().Size = new Vector2(500);
        host.World.Resize(1080, 1800);
        host.Step();
        Assert.True(GameCamera.camera!.Size > 11);
    }

    [Fact]
    public void A_camera_that_is_gone_no_longer_hears_the_screen_resize()
    {
        var (game, _) = Place(new Vector2(1000));
        game.Owner.Destroy();
        host.Step();

        Assert.Null(UIAssistant.onScreenResize);
        Assert.Null(GameCamera.main);
    }

    [Fact]
    public void A_shake_of_no_duration_shakes_one_frame_and_returns()
    {
        var (game, _) = Place(new Vector2(1000));
        game.Shake(0.2f, 0);
        Assert.NotEqual(game.originPos, game.Owner.Position);

        host.Step();
        Assert.Equal(game.originPos, game.Owner.Position);
    }

    private (GameCamera Game, SceneObject Field) Place(Vector2 size)
    {
        new SceneObject("UI").Add(new UIAssistant());
        var field = new SceneObject("Canvas").Add(new Canvas()).Owner.Child("FieldArea");
        field.EnsureRect().Size = size;
        field.Add(new FieldArea());
        var game = new SceneObject("Camera").Add(new Camera()).Owner.Add(new GameCamera());
        host.Step();
        return (game, field);
    }
}
