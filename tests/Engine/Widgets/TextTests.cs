/*
 * Checks how text is laid out: wrapping by script, shrinking to fit, size and colour tags, and
 * glyphs that no font has. Most tests measure a layout directly, without a world, and compare it
 * with the size the same text takes when unbounded. The last one draws a label through a host and
 * compares pixels.
 */
namespace Tumblewick.Tests;

public sealed class TextTests
{
    private static readonly TextStyle Line = new() { Size = 40 };
    private static readonly TextStyle Wrapped = Line with { Wraps = true };

    [Theory]
    [InlineData("fr", "Échangez les fruits et rangez la maison de tout cœur.")]
    [InlineData("ja", "フルーツを入れかえて、古い家を一部屋ずつ片づけよう。")]
    [InlineData("ko", "과일을 바꿔 가며 오래된 집을 한 방씩 정리해 보세요.")]
    [InlineData("th", "สลับผลไม้แล้วจัดบ้านหลังเก่าให้เรียบร้อยไปทีละห้อง")]
    [InlineData("zh-Hant", "交換水果，把這座老房子一間一間地整理乾淨吧。")]
    public void Every_script_wraps_at_full_size_with_all_its_glyphs(string language, string sentence)
    {
        // A height of 0 sets no limit, so the text may take more lines and never has to shrink.
        var layout = TextLayout.Of(sentence, Wrapped, new Vector2(400, 0), language);

        Assert.Equal(("", 1f, false), (layout.MissingGlyphs, layout.Scale, layout.Overflows));
        Assert.InRange(layout.LineCount, 2, 4);
        Assert.InRange(layout.Size.X, 250, 401);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_word_shrinks_rather_than_breaks_and_overflows_only_at_its_smallest(bool wraps)
    {
        const string Word = "Datenschutzerklärung";
        var style = wraps ? Wrapped : Line;
        // A box of zero gives the natural width, from which the narrower boxes are derived.
        var width = TextLayout.Of(Word, style, Vector2.Zero, "de").Size.X;

        var shrunk = TextLayout.Of(Word, style, new Vector2(width * 0.7f, 200), "de");

        Assert.Equal((1, false), (shrunk.LineCount, shrunk.Overflows));
        // A box of 0.7 of the width needs a scale of about 0.7. At 0.4 the smallest allowed scale
        // is still too wide, so the word overflows.
        Assert.InRange(shrunk.Scale, 0.68f, 0.71f);
        Assert.True(TextLayout.Of(Word, style, new Vector2(width * 0.4f, 200), "de").Overflows);
    }

    [Theory]
    [InlineData("오래된 집을 정리해요")]
    [InlineData("레벨 20에서 열려요")]
    public void Korean_wraps_only_between_its_words(string sentence)
    {
        var widest = sentence.Split(' ').Max(word => TextLayout.Of(word, Line, Vector2.Zero, "ko").Size.X);

        // Room for the widest word and a fifth more, but not for two words, so three words make
        // three lines. A break inside a word would fill lines beyond the widest word.
        var layout = TextLayout.Of(sentence, Wrapped, new Vector2(widest * 1.2f, 0), "ko");

        Assert.Equal((3, 1f, false, ""), (layout.LineCount, layout.Scale, layout.Overflows, layout.MissingGlyphs));
        Assert.Equal(widest, layout.Size.X, 1f);
    }

    [Fact]
    public void Known_tags_take_effect_and_anything_else_is_plain_text()
    {
        // Closing tags that close nothing take up no room.
        Assert.Equal(SizeOf("ab"), SizeOf("<color=#FF7F00>ab</color></color></size>"));
        Assert.Equal(2 * SizeOf("ab").X, SizeOf("<size=80>ab</size>").X, 0.5f);
        // A tag left open runs to the end, and 200% of the style's 40 is 80.
        Assert.Equal(SizeOf("<size=80>ab").X, SizeOf("<size=200%>ab</size>").X, 0.5f);
        // A percentage counts from the enclosing size: half of 80 is 40, the plain size.
        Assert.Equal(SizeOf("ab").X, SizeOf("<size=80><size=50%>ab</size></size>").X, 0.5f);
        // Each line is as high as its own largest size, and the empty one takes the style's 40.
        Assert.Equal((50 + 40 + 40) * Line.LineHeight, SizeOf("<size=50>a</size>\n\nb").Y, 0.01f);
        // A size that cannot be read leaves the tag standing as visible letters, which widen the
        // line.
        Assert.True(SizeOf("<size=big>ab").X > 3 * SizeOf("ab").X);

        static Vector2 SizeOf(string text) => TextLayout.Of(text, Line, Vector2.Zero, "en").Size;
    }

    [Fact]
    public void The_smallest_letters_are_measured_after_size_tags_and_shrinking()
    {
        const string Mixed = "<size=20>a</size>bcd";
        var full = TextLayout.Of(Mixed, Line, Vector2.Zero, "en");
        var shrunk = TextLayout.Of(Mixed, Line, full.Size * 0.6f, "en");

        Assert.Equal(20, full.SmallestSize);
        Assert.InRange(shrunk.Scale, 0.55f, 0.62f);
        Assert.Equal(20 * shrunk.Scale, shrunk.SmallestSize, 0.01f);
        // Without letters the style's size is given.
        Assert.Equal(Line.Size, TextLayout.Of("", Line, Vector2.Zero, "en").SmallestSize);
    }

    [Fact]
    public void A_character_that_no_font_has_is_reported() =>
        Assert.Equal("\U000FFFF0", TextLayout.Of("a\U000FFFF0\nb", Line, Vector2.Zero, "en").MissingGlyphs);

    [Fact]
    public void A_label_in_the_world_shows_its_latest_text_in_the_regional_forms_of_its_language()
    {
        using var host = new HeadlessHost();
        var label = new SceneObject("Label").Add(new Text { Style = Line.Sized(200) });
        var empty = Pixels();

        (label.Value, Typography.Language) = ("直骨", "ja");
        var japanese = Pixels();
        // Only the language changes from here on, so the label must be drawn anew although its
        // value stays the same.
        Typography.Language = "zh-Hans";
        var simplified = Pixels();
        Typography.Language = "zh-Hant";

        Assert.NotEqual(empty, japanese);
        Assert.NotEqual(japanese, simplified);
        Assert.NotEqual(simplified, Pixels());

        byte[] Pixels()
        {
            using var picture = host.Picture();
            // Copied, because the span points into the picture's memory, which ends with the
            // picture.
            return picture.PeekPixels().GetPixelSpan().ToArray();
        }
    }
}
