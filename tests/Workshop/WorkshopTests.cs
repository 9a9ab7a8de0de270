/*
 * Tests the workshop from its command line and the content check from its entry point. The command
 * tests look at the exit code and at what was written: a picture's pixels for a shot, a single
 * line of text for input that is refused. The check tests run once on planted faults, to show that
 * they are found and placed, and once on the repository's own content, which must have none.
 */
using SkiaSharp;
using Tumblewick.Bake;
using Tumblewick.Desktop;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Workshop;

public sealed class WorkshopTests
{
    [Fact]
    public void A_shot_shows_the_screen_after_the_scripted_input()
    {
        using var folder = new TempFolder();

        var (code, _) = Run(
            "shot", "--screen", "InputProbe", "--size", "300x400", "--do", "drag 10,10 200,90; wait 0.1", "--out", folder["a.png"]);

        Assert.Equal(CommandLine.Success, code);
        using var picture = SKBitmap.Decode(folder["a.png"]);
        Assert.Equal((300, 400), (picture.Width, picture.Height));
        // The drag ends at (200, 90), so the probe must have painted there. The point (150, 200)
        // is far below its path, which passes x = 150 at about y = 69, and must still be black.
        Assert.NotEqual(SKColors.Black, picture.GetPixel(200, 90));
        Assert.Equal(SKColors.Black, picture.GetPixel(150, 200));
    }

    /// <summary>
    /// Each line is split at its spaces, so no argument in these rows may contain one.
    /// </summary>
    [Theory]
    [InlineData("shot --out a.png", "Name one target")]
    [InlineData("shot --out a.png --screen Nowhere", "no screen 'Nowhere'")]
    [InlineData("shot --out a.png --screen InputProbe --size 0x9", "'0x9' is no size")]
    [InlineData("shot --out a.png --screen InputProbe --lang xx", "no language 'xx'")]
    [InlineData("shot --out a.png --screen InputProbe --do jump", "'jump' is none of")]
    [InlineData("shot --out a.png --screen InputProbe --frames 0", "--frames takes")]
    [InlineData("sheet art --out a --only nothing-like-it", "No name holds")]
    [InlineData("monkey --seeds 0", "take 1 or more")]
    [InlineData("monkey --profile nobody", "no profile 'nobody'")]
    [InlineData("tune --stages 1 --runs 0", "take 1 or more")]
    [InlineData("tune --stages 1 --dir no-such-folder", "There is no stage source")]
    [InlineData("similar --stages 9-1", "'9-1' is no range")]
    [InlineData("sheet stages 0-3 --out a", "'0-3' is no range")]
    [InlineData("plot --json no-such.json --out a.png", "can't be read as autoplay's summaries")]
    [InlineData("bench --size 0x9", "'0x9' is no size")]
    [InlineData("sound clips --out a --only nothing-like-it", "No clip's name begins so")]
    [InlineData("sound measure no-such.wav", "no-such.wav cannot be read")]
    public void Bad_input_is_answered_with_one_line(string line, string answer)
    {
        var (code, output) = Run(line.Split(' '));

        Assert.Equal(CommandLine.BadInput, code);
        // Single makes the count part of the test: a stack trace or a second message would fail
        // it. TrimEnd drops the final line break, which would otherwise count as an empty line.
        Assert.Contains(answer, Assert.Single(output.TrimEnd().Split('\n')));
    }

    [Fact]
    public void Autoplay_refuses_a_stage_of_a_rule_that_the_automatic_player_does_not_play()
    {
        var (code, output) = Run("autoplay", "--file", Path.Combine(Repository.Root, "assets", "stages", "showcase", "rules", "click.stage"));

        Assert.Equal(CommandLine.BadInput, code);
        Assert.Contains("plays only the swap rule", Assert.Single(output.TrimEnd().Split('\n')));
    }

    [Fact]
    public void The_check_lists_every_fault_of_sources_and_code_with_its_file_and_line()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["assets/art/chips"]);
        File.WriteAllText(folder["assets/art/chips/torn.svg"], "<svg>\n<g></svg>");
        var output = new StringWriter();

        var code = CheckCommand.Run([new BakeCheck(), new MissingSprite()], folder.Path, output);

        Assert.Equal(CommandLine.Fault, code);
        Assert.Contains("assets/art/chips/torn.svg(2): error", output.ToString());
        // A fault found by code has no source file to point at, so it is placed at the check's own
        // line in this file. The pattern leaves the number open, so that edits above don't break
        // the test.
        Assert.Matches(@"WorkshopTests\.cs\(\d+\): error: Rock: There is no sprite 'no/such'", output.ToString());
    }

    [Fact]
    public void The_game_s_own_content_has_no_fault()
    {
        // The build has just put the sources through the bake.
        var checks = Discovery.All<IAssetCheck>().Where(check => check is not BakeCheck);
        var output = new StringWriter();

        // The output is the assertion's message, so a failing run lists the faults themselves and
        // not just a wrong code.
        Assert.True(CheckCommand.Run(checks, Repository.Root, output) == CommandLine.Success, output.ToString());
    }

    private static (int Code, string Output) Run(params string[] line)
    {
        var output = new StringWriter();
        return (Tumblewick.Workshop.Program.Run(line, output, output), output.ToString());
    }

    /// <summary>
    /// A check that is sure to fail, since no sprite has that name. It is passed to the command by
    /// hand, beside the bake's check.
    /// </summary>
    private sealed class MissingSprite : IAssetCheck
    {
        public string Name => "missing";

        public void Check(BakeContext context) => context.Try("Rock", () => Assert.NotNull(Sprite.Named("no/such")));
    }
}
