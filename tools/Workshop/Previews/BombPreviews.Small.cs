/*
 * Holds a stage with the small bombs and the jam, and the previews that show it at rest or set off
 * one chip. They pass the text to the helpers shared with the larger bombs: Stage builds the
 * board, and HitAfterStage also blasts the given cell. The coordinates are tied to the text, so
 * moving a keyed chip means changing its preview too.
 */
namespace Tumblewick.Workshop;

/// <summary>The small bombs and the jam jar that stages place: at rest, and each going off.</summary>
internal static partial class BombPreviews
{
    private const string SmallSource = """
        moves 20
        colours 5
        stars 10 20 30
        key s = SmallCross color=R
        key x = SmallCrossX color=G
        key t = SmallStar color=B
        key j = Jam color=P
        board
          B Y P R G B Y P R
          G R P Y B G R Y G
          R Y s B P G x P B
          P B G R G R B G Y
          Y R P B Y B R B P
          G Y B t Y P j R G
          R G Y P R Y P Y B
          B Y P R G B Y P R
          G R G B P G B R G
        """;

    [Preview("SmallBombs")]
    private static IEnumerator SmallAtRest() => Stage(SmallSource);

    /// <summary>
    /// Rows count from the bottom: y = 6 of nine is the third line of the board, where column 2
    /// holds the s.
    /// </summary>
    [Preview("SmallBombs", "cross")]
    private static IEnumerator SmallCross() => HitAfterStage(2, 6, SmallSource);

    [Preview("SmallBombs", "slant")]
    private static IEnumerator SmallSlant() => HitAfterStage(6, 6, SmallSource);

    [Preview("SmallBombs", "star")]
    private static IEnumerator SmallStar() => HitAfterStage(3, 3, SmallSource);

    /// <summary>
    /// The j, in the sixth line of the board, the same line as the t at (3, 3).
    /// </summary>
    [Preview("SmallBombs", "jam")]
    private static IEnumerator Jam() => HitAfterStage(6, 3, SmallSource);
}
