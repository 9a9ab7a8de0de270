/*
 * Draws labels that differ in one respect each, in a window of the check's smallest size, and
 * asserts which of them are reported as too small.
 */
using Tumblewick.Workshop;

namespace Tumblewick.Tests;

public sealed class TextFitCheckTests
{
    [Fact]
    public void A_label_is_judged_by_the_size_at_which_the_smallest_window_draws_it()
    {
        var window = TextFitCheck.SmallestWindow;
        using var host = new HeadlessHost(new WorldSetup { Width = window.Width, Height = window.Height });
        var plain = new TextStyle { Size = 40 };
        var readable = Label("Readable", plain);
        var tiny = Label("Tiny", plain with { Size = 12 });
        var tagged = Label("Tagged", plain, "Tidy <size=12>up</size>");
        // The style is the readable label's own. Only the box, 0.6 of what the words need at size
        // 40, can make this one too small.
        var shrunk = Label("Shrunk", plain, box: TextLayout.Of("Tidy up", plain, Vector2.Zero, "en").Size * 0.6f);
        // It has the size of the tiny label, which is a fault, so a null answer here can only come
        // from its owner being inactive.
        var unseen = Label("Unseen", plain with { Size = 12 });
        unseen.Owner.SetActive(false);

        host.Picture().Dispose();

        Assert.Null(TextFitCheck.FaultOf(readable));
        Assert.Null(TextFitCheck.FaultOf(unseen));
        Assert.All([tiny, tagged, shrunk], label => Assert.Contains("pixels high, below 10 in a 405 × 720 window", TextFitCheck.FaultOf(label)));
    }

    private static Text Label(string name, TextStyle style, string value = "Tidy up", Vector2? box = null)
    {
        var label = new SceneObject(name).Add(new Text { Value = value, Style = style });
        label.Rect.SizeDelta = box ?? Vector2.Zero;
        return label;
    }
}
