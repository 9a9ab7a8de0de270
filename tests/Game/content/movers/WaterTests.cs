/*
 * Checks that water drowns the chips lying in it after a move, and that its surface lives only as
 * long as its board. The first test stops the stage at points within the drowning, to compare chip
 * sizes and to catch the wave, before it lets the board settle. The second takes the field down
 * and builds another one.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Play;

namespace Tumblewick.Tests.Game.Content.Movers;

public sealed class WaterTests
{
    /// <summary>
    /// The first grid puts water at (0, 0), (1, 0) and (3, 0); the second lays ice over (3, 0), so
    /// that the chip there is covered.
    /// </summary>
    private const string Layer = """
        . . . . . . . .
        . . . . . . . .
        w w . w . . . .
        layer
        . . . . . . . .
        . . . . . . . .
        . . . i . . . .
        """;

    [Fact]
    public void Water_drowns_its_uncovered_chips_together_after_a_move_and_the_board_falls_once_the_wave_has_gone()
    {
        using var game = new RuleStage(
            """
            G B B R Y B Y B
            R G Y B B Y B Y
            B R G Y R R G R
            """,
            generators: false,
            headings: "key w = Water\nkey i = Ice",
            layer: Layer);
        var (first, second, iced) = (game[0, 0].chip!, game[1, 0].chip!, game[3, 0].chip!);

        game.Drag(from: (3, 1), to: (3, 2));
        game.Host.RunUntil(() => first.Owner.LocalScale.X < 0.5f, 10);
        Assert.Equal(first.Owner.LocalScale.X, second.Owner.LocalScale.X, 0.01f);
        Assert.Equal(Vector2.One, iced.Owner.LocalScale);

        game.Host.RunUntil(() => !first.IsAlive(), 1);
        Assert.False(second.IsAlive());
        Assert.True(ILiveContentUtill.Contains<ParticleEffect>(wave => wave.Owner.Name == Water.WaveTemplate));
        // The cell is still without a live chip while the wave exists, so the fall has not begun.
        Assert.False(game[0, 0].chip.IsAlive());

        game.RunUntilStill();
        // The drag clears B B B in the top row. The drowned B and R at the bottom of columns 0 and
        // 1 are replaced by the R and G from above them.
        Assert.Equal("_ _ _ _ Y B Y B / G _ Y R B Y B Y / R G G Y R R G R", game.Board);
        Assert.Same(iced, game[3, 0].chip);
    }

    [Fact]
    public void The_water_surface_goes_with_its_board_and_the_next_board_lays_its_own()
    {
        using var game = new RuleStage("G B B R Y B Y B / R G Y B B Y B Y / B R G Y R R G R", generators: false, headings: "key w = Water\nkey i = Ice", layer: Layer);
        // Held in a local because the static field is null once the board has gone.
        var surface = Water.renderer;
        Assert.True(surface.IsAlive());

        FieldAssistant.RemoveField();
        game.Host.Step();
        Assert.False(surface.IsAlive());
        Assert.Null(Water.renderer);

        game.Field.StartRoutine(game.Field.CreateField());
        game.Host.Step(2);
        Assert.True(Water.renderer.IsAlive());
        Assert.NotSame(surface, Water.renderer);
    }
}
