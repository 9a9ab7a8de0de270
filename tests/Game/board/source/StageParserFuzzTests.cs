/*
 * Feeds random stage sources to the parser, the rules and both writers, and accepts two outcomes:
 * they all finish, or a StageSourceException names a line that exists in the text. Source picks
 * headings, draws a board and up to three more pictures of the same width and height, and joins
 * them into one text.
 */
using CsCheck;
using Tumblewick.Board;

namespace Tumblewick.Tests.Game.Board;

public sealed class StageParserFuzzTests
{
    private static readonly string[] Headings =
    [
        "key # = RockBlock layer=2", "key c = CurtainBlock count=2", "key r = RemoteControl group=1", "key i = Ice",
        "key h = CheeseTile group=1 layer=1", "goal colour R=3", "goal glass 2", "goal carpet", "deep 2", "moves 3", "colours 5",
        "spawn KeyChip", "physic sliding",
    ];

    private static readonly string[] Pictures = ["layer", "gravity", "belts", "teleports", "generators"];

    // Pictures of one size, so that the reading gets past their shape to what they hold.
    private static readonly Gen<string> Source =
        from width in Gen.Int[1, 6]
        from height in Gen.Int[1, 5]
        from headings in Gen.Int[0, Headings.Length - 1].Array[0, 5]
        from board in Grid(width, height, "**********..__RGBY#cri", "     |")
        from pictures in Gen.Select(Gen.Int[0, Pictures.Length - 1], Grid(width, height, "....#cri h>^<vAaBbG", " ")).Array[0, 3]
        select string.Join('\n', headings.Select(i => Headings[i]).Append("board").Append(board)
            .Concat(pictures.Select(picture => $"{Pictures[picture.Item1]}\n{picture.Item2}")));

    /// <summary>
    /// A character repeated in cells or separators is drawn more often: with five spaces and one
    /// bar, about one gap in six holds a wall.
    /// </summary>
    private static Gen<string> Grid(int width, int height, string cells, string separators) =>
        Gen.Select(Gen.Char[cells], Gen.Char[separators], (cell, separator) => (Cell: cell, Separator: separator))
            .Array[width].Array[height].Select(rows => string.Join('\n', rows.Select(Line)));

    /// <summary>
    /// The first cell drops its separator, so three cells may read as "  * *|*".
    /// </summary>
    private static string Line((char Cell, char Separator)[] row) =>
        "  " + string.Concat(row.Select((c, x) => x == 0 ? $"{c.Cell}" : $"{c.Separator}{c.Cell}"));

    [Fact]
    public void Any_source_is_read_or_refused_at_one_of_its_lines()
    {
        Source.Sample(text =>
        {
            try
            {
                var source = StageParser.Parse(text);
                // ToList walks the faults to the end, so a rule that throws late is noticed too.
                _ = StageRules.Faults(source).ToList();
                _ = source.ToXml();
                _ = source.ToRow();
            }
            catch (StageSourceException fault)
            {
                // A text without a line break still has one line, hence the added 1.
                Assert.InRange(fault.Line, 1, text.Count(c => c == '\n') + 1);
            }
        }, iter: 20000);
    }
}
