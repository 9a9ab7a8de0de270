/*
 * Runs the art step on small SVG sources and checks the baked outputs or the reported faults. Each
 * test writes its sources under a temporary root with Write and Draw, calls Bake, then finds
 * sprites through the baked sprites.json and reads pixels from the page images. xUnit creates a
 * new instance for each test case, so no two cases share a root.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Tumblewick.Bake;
using Tumblewick.Bake.Art;

namespace Tumblewick.Tests.Bake;

public sealed class ArtStepTests : IDisposable
{
    private const string Square = """<rect width="20" height="20" fill="#00f"/>""";

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void Variants_take_their_tones_their_own_elements_and_shared_fragments()
    {
        Write("palette.txt", "[paint] mid\nred #ff0000\nlime #00ff00");
        Draw("_shared/parts", "", """<rect id="coat" width="20" height="20" fill="{mid}"/>""");
        // The space before the closing quotes keeps the attribute's own quote from running into
        // the raw string's delimiter.
        Draw("toys/block", """data-variants="paint, 1 2" """, """<use href="#coat"/><rect data-only="2" width="20" height="9"/>""");
        Draw("icons/block", "", """<image href="sprite:toys/block_lime_1" width="20" height="20"/>""");

        var baked = Bake();

        Assert.Equal(SKColors.Red, PixelOf(baked, "toys/block_red_1", 5, 5));
        // The element marked for variant 2 has no fill, so it paints SVG's default black over the
        // top 9 rows; row 15 below still shows the tone.
        Assert.Equal(SKColors.Black, PixelOf(baked, "toys/block_red_2", 5, 5));
        Assert.Equal(SKColors.Lime, PixelOf(baked, "toys/block_lime_2", 5, 15));
        // The icon embeds variant 1, which lacks the black element, so the same spot is lime.
        Assert.Equal(SKColors.Lime, PixelOf(baked, "icons/block", 5, 5));
    }

    [Fact]
    public void Sprites_overflow_to_further_pages_with_extruded_edges_and_tiles_stand_alone()
    {
        // Ten variants of 20 units at scale 30 are 600 pixels a side each, enough to need a second
        // page.
        Draw("kit/big", $"""data-scale="30" data-slice="1 2 3 4" data-variants="{string.Join(' ', Enumerable.Range(0, 10))}" """, Square);
        Draw("kit/tile", """data-tile="" """, Square);

        var baked = Bake();

        var big = Entry(baked, "kit/big_9");
        // The entry's w counts page pixels, while width stays in the source's units.
        Assert.Equal(("kit-1", 600, 20), ((string)big["page"]!, (int)big["w"]!, (int)big["width"]!));
        Assert.Equal("[1,2,3,4]", big["slice"]!.ToJsonString());
        // Four pixels outside the sprite's corner the colour must still be blue, which shows that
        // the edge was extruded.
        Assert.Equal(SKColors.Blue, PixelOf(baked, "kit/big_9", -4, -4));
        using var tile = SKBitmap.Decode(baked.Outputs[$"Art/{Entry(baked, "kit/tile")["page"]}.png"]);
        // The page is exactly as large as the tile, so nothing else shares it and no border was
        // added.
        Assert.Equal((20, 20), (tile.Width, tile.Height));
    }

    /// <summary>
    /// Each row breaks one rule: an unclosed element, an unknown fragment, an unknown tone, a
    /// sprite that embeds itself, an empty drawing, slices of 15 + 15 in 20 units, and a pivot that
    /// isn't accepted.
    /// </summary>
    [Theory]
    [InlineData("", "<g>", "does not match")]
    [InlineData("", """<use href="#nobody"/>""", "'nobody'")]
    [InlineData("", """<rect fill="{wood.mid}"/>""", "{wood.mid}")]
    [InlineData("", """<image href="sprite:toys/bad"/>""", "contains itself")]
    [InlineData("", "<g/>", "blank")]
    [InlineData("""data-slice="15 0 15 0" """, Square, "do not fit")]
    [InlineData("""data-pivot="left" """, Square, "data-pivot")]
    public void A_bad_source_is_a_fault_that_names_its_file(string attributes, string body, string message)
    {
        Draw("toys/bad", attributes, body);

        // Faults are collected in the context instead of thrown, and one bad source must yield
        // exactly one.
        var fault = Assert.Single(Bake().Faults);

        Assert.Equal("assets/art/toys/bad.svg", fault.File);
        Assert.Contains(message, fault.Message);
    }

    private static JsonNode Entry(BakeContext baked, string name) => JsonNode.Parse(baked.Outputs["Art/sprites.json"])![name]!;

    /// <summary>
    /// Coordinates count from the sprite's corner on its page, so negative ones reach into the
    /// border around it.
    /// </summary>
    private static SKColor PixelOf(BakeContext baked, string name, int x, int y)
    {
        var entry = Entry(baked, name);
        using var page = SKBitmap.Decode(baked.Outputs[$"Art/{entry["page"]}.png"]);
        return page.GetPixel((int)entry["x"]! + x, (int)entry["y"]! + y);
    }

    private BakeContext Bake()
    {
        var context = new BakeContext(root.FullName);
        new ArtStep().Bake(context);
        return context;
    }

    /// <summary>
    /// The view box is 20 by 20 units, which the sizes and pixel positions in the tests rely on.
    /// </summary>
    private void Draw(string name, string attributes, string body) =>
        Write($"{name}.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20" {attributes}>{body}</svg>""");

    private void Write(string name, string text)
    {
        var file = Path.Combine(root.FullName, "assets/art", name);
        // Names carry folders, such as toys/block, which must exist before the file can be
        // written.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
