/*
 * Checks that one frame of the stage's host starts the level chosen in MissionInfo: the session
 * takes its number and LevelDesign.selected becomes the design packaged under it.
 */
using Tumblewick.Board;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Play;

namespace Tumblewick.Tests.Game;

public sealed class GameSceneCameraTests : IDisposable
{
    private readonly SessionStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_camera_of_the_game_scene_starts_the_prepared_stage_before_its_first_frame()
    {
        var design = BoardPicture.Parse("R G B / G B R / B R G").ToDesign();
        design.number = 2;
        stage.Package(design);
        // The choice must be made before the step below, which starts the level.
        MissionInfo.Current.SetInfo(2);

        stage.Host.Step();
        Assert.Equal((2, true), (SessionStage.Session.level, SessionStage.Session.boosterSelected));
        Assert.Same(LevelDesign.selected, stage.Levels.GetDesign(2));
    }
}
