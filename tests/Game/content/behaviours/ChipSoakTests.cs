/*
 * Lets the automatic player run one board per chip kind for a while, with refills on, and passes
 * if no exception or log entry appears and moves were spent.
 */
using Tumblewick.Tests.Game.Play;

namespace Tumblewick.Tests.Game.Content;

/// <summary>Each kind of chip with a behaviour on a board of its own, played by the automatic player with refills.</summary>
public sealed class ChipSoakTests
{
    [Theory]
    [InlineData("Stone")]
    [InlineData("Lava")]
    [InlineData("EggChip color=Y")]
    [InlineData("Pearl")]
    [InlineData("ChangeChip color=G color2=B")]
    [InlineData("CompassChip")]
    [InlineData("Bell")]
    [InlineData("JarChip max=1")]
    [InlineData("AlarmClockChip countdown=40 color=R")]
    [InlineData("LifeBuoyChip color=B")]
    [InlineData("BalloonChip color=G")]
    public void A_board_with_the_kind_plays_move_after_move_without_a_fault(string kind)
    {
        // The four x marks land on the board's four gaps.
        using var game = new RuleStage(
            "R G R B Y G / G _ B Y _ R / B G Y R B Y / R Y G B R G / Y _ R G _ B / G R Y R B R",
            moves: 30, ai: true, play: false, headings: $"key x = {kind}",
            layer: ". . . . . . / . x . . x . / . . . . . . / . . . . . . / . x . . x . / . . . . . .");

        try
        {
            game.Host.Run(20);
        }
        catch (Exception fault)
        {
            // Adds the kind and the modes passed through, and keeps the first exception as the
            // inner one.
            throw new InvalidOperationException($"{kind}: {string.Join(", ", game.Modes)}", fault);
        }

        // At most 27 of 30 moves left means that at least three were played.
        Assert.InRange(game.MovesLeft, 0, 27);
        Assert.Empty(game.Host.Log.Entries);
    }
}
