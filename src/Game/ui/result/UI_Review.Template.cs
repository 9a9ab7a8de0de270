/*
 * Builds the rating popup's tree of ribbon, stars, text and buttons; the UI_Review component is
 * added before the buttons so that their clicks can be bound to it.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_Review
{
    [Template("Prefabs/UI/" + nameof(UI_Review))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(860, 860);
        root.Ribbon(Words.Key("REVIEW_TITLE"), 760);
        var stars = root.Row("Stars", 10).At(Anchor.Top, 0, -280);
        for (var i = 0; i < 5; i++)
        {
            // Fans the row: the tilts run 12, 6, 0, -6 and -12 from first star to last.
            stars.Icon($"Star{i}", Glyphs.Star, 110).Turned((2 - i) * 6);
        }

        root.Label("txtInfo", Words.Key("REVIEW_INFO"), Theme.Body, 700, 200).At(Anchor.Top, 0, -470);
        var popup = t.Add(new UI_Review());
        root.BigButton("btnRate", Words.Key("RATE"), popup.OnBtnRate, Tone.Gold, Glyphs.Star, 520).At(Anchor.Bottom, 0, 180);
        root.CloseButton(popup.Close);
    }
}
