using SkiaSharp;

namespace Tumblewick.Tests;

public sealed class TextCacheTests
{
    private static readonly TextStyle Score = new() { Size = 40, OutlineWidth = 0.1f };

    [Fact]
    public void Labels_that_show_the_same_text_share_one_picture_which_is_kept_a_while_once_none_shows_it()
    {
        using var host = new HeadlessHost(new WorldSetup { Width = 90, Height = 160 });
        var labels = Enumerable.Range(0, 12).Select(i => Label(i % 3 == 0 ? "120" : "60")).ToList();
        host.Picture().Dispose();
        var cache = TextCache.Current;
        Assert.Equal((2, 0), (cache.Pictures, cache.IdlePictures));

        labels.ForEach(label => label.Owner.Destroy());
        host.Step();
        Assert.Equal((2, 2), (cache.Pictures, cache.IdlePictures));

        // A label that shows the number again takes the kept picture; a crowd of other texts pushes the oldest out.
        Label("60");
        host.Picture().Dispose();
        Assert.Equal((2, 1), (cache.Pictures, cache.IdlePictures));
        var others = Enumerable.Range(0, TextCache.MostIdlePictures + 5).Select(i => Label($"{1000 + i}")).ToList();
        host.Picture().Dispose();
        others.ForEach(label => label.Owner.Destroy());
        host.Step();
        Assert.Equal(TextCache.MostIdlePictures, cache.IdlePictures);
        Assert.Equal(TextCache.MostIdlePictures + 1, cache.Pictures);
    }

    [Fact]
    public void A_count_draws_its_numbers_from_shared_letters_where_its_picture_would_have_been()
    {
        using var host = new HeadlessHost(new WorldSetup { Width = 540, Height = 960 });
        var label = Label("1,250");
        label.Style = Score with { Outline = Color.Hex(0xD03020), ShadowDrop = 0.06f };
        using var painted = host.Picture();

        label.Counts = true;
        using var lettered = host.Picture();
        var difference = Difference(painted, lettered);

        // Each letter sits on whole pixels of its own, so their smoothed edges differ by a part of a pixel: some 11 %. A letter
        // out of place, or one without its outline, differs by far more.
        Assert.True(difference < 0.25, $"The letters differ from the picture by {difference:P1} of its ink.");

        // Counting on paints no picture of a number, and a few letters serve every number.
        var cache = TextCache.Current;
        var pictures = cache.Pictures;
        for (var number = 1250; number < 1450; number += 7)
        {
            label.Value = $"{number:N0}";
            host.Picture().Dispose();
        }

        Assert.Equal(pictures, cache.Pictures);
        Assert.InRange(cache.Letters, 10, 2 * 11);
    }

    /// <summary>How far two pictures differ, as a share of what the first one shows.</summary>
    private static double Difference(SKImage a, SKImage b)
    {
        using var x = a.PeekPixels();
        using var y = b.PeekPixels();
        var (sum, ink) = (0L, 0L);
        for (var row = 0; row < a.Height; row++)
        {
            for (var column = 0; column < a.Width; column++)
            {
                var (p, q) = (x.GetPixelColor(column, row), y.GetPixelColor(column, row));
                sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue);
                ink += p.Red + p.Green + p.Blue;
            }
        }

        return sum / (double)ink;
    }

    private static Text Label(string value)
    {
        var text = new SceneObject("Label").Add(new Text { Value = value, Style = Score });
        text.Rect.Size = new Vector2(200, 60);
        return text;
    }
}
