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

    private static Text Label(string value)
    {
        var text = new SceneObject("Label").Add(new Text { Value = value, Style = Score });
        text.Rect.Size = new Vector2(200, 60);
        return text;
    }
}
