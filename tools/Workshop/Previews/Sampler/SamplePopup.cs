/*
 * Shows a sample result popup with made-up content, whose stars, texts and buttons exercise the
 * popup widgets. Open is the way in: it has Build lay out the template under a fixed path and
 * shows it on the shared popup stack. Init and Show are empty because Build already sets all the
 * content.
 */
using Oltar;
using Tumblewick.Ui;

namespace Tumblewick.Workshop;

/// <summary>The popup that the sampler's buttons open.</summary>
internal sealed class SamplePopup : UIPopup
{
    private const string Path = "Workshop/SamplePopup";

    /// <summary>
    /// The template is defined on the first opening only; later ones find it by its path.
    /// </summary>
    public static void Open() => UITemplate<UIPopup>.Get.ShowUI(Templates.Find(Path) ?? Templates.Define(Path, Build));

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
    }

    private static void Build(SceneObject t)
    {
        var popup = t.Add(new SamplePopup());
        var root = t.Popup(880, 1120);
        root.Ribbon(Words.Key("COMPLETE"), 680);
        root.CloseButton(popup.Close);
        root.Icon("Star1", Glyphs.Star, 200).At(-210, 320).Turned(14);
        root.Icon("Star3", Glyphs.StarUnlit, 200).At(210, 320).Turned(-14);
        // Added after the outer two, which it overlaps: it reaches from -125 to 125, and they
        // begin at 110 either side.
        root.Icon("Star2", Glyphs.Star, 250).At(0, 350);
        root.Label("Score", "12,480", Theme.Number, 600).At(0, 170);

        var notes = root.Inset("Notes", 700, 270).At(0, -40).ScrollColumn("Scroll", 700, 240);
        const string Body = "The shelves are straight and not a crumb is left on the floor. On to the kitchen!";
        notes.Content.Paragraph("Text", $"<size=50>The pantry is tidy</size>\n{Body}", Theme.Body.Sized(40), 620);

        var icons = root.Row("Icons", 14).At(0, -252);
        foreach (var glyph in (string[])[Glyphs.Home, Glyphs.Music, Glyphs.Sound, Glyphs.Info, Glyphs.FastForward, Glyphs.Arrow])
        {
            icons.RoundButton("Icon", glyph, null, side: 104);
        }

        root.BigButton("btnNext", Words.Key("NEXT"), popup.Close, icon: Glyphs.Play).At(Anchor.Bottom, 0, 164);
    }
}
