/*
 * Builds one page on the front game canvas that sets the widgets side by side with fixed sample
 * values. Open creates the page object, and Page fills it from top to bottom: the counters, a
 * framed panel, then the language cards below. The panel is divided among Showpiece, Controls,
 * Shelf and Buttons, which place their widgets by fixed offsets within it, so moving or widening
 * one means checking its neighbours. Buttons that do something open SamplePopup over the page.
 */
using Oltar;
using Tumblewick.Ui;

namespace Tumblewick.Workshop;

/// <summary>A page that shows the whole widget kit at work.</summary>
internal static partial class Sampler
{
    /// <summary>
    /// The names complete the sprite names that start with chips/fruit_, so each must have a
    /// sprite.
    /// </summary>
    private static readonly string[] Fruit = ["red", "green", "blue", "yellow", "purple", "gray"];

    [Preview("Sampler")]
    private static void Open() => UIMgr.Get.Canvases[(int)UIMgr.eSortLayer.CanvasGameFront]!.Owner.Child("Sampler", Page);

    [Preview("Sampler", "popup")]
    private static void OpenWithPopup()
    {
        // The page comes first, so that the popup has something behind it.
        Open();
        SamplePopup.Open();
    }

    private static void Page(SceneObject t)
    {
        t.Stretched().Wallpaper();
        t.CoinBar(onMore: SamplePopup.Open).At(Anchor.Top, -290, -76).Label.Value = "12,480";
        t.Counter("Stars", Glyphs.Star, 250).At(Anchor.Top, 90, -76).Label.Value = "68";
        t.RoundButton("btnPause", Glyphs.Pause, SamplePopup.Open, side: 116).At(Anchor.Top, 325, -78);
        t.RoundButton("btnSettings", Glyphs.Gear, SamplePopup.Open, Tone.Plum, 116).At(Anchor.Top, 455, -78);

        var panel = t.Frame("Kit", 1030, 1030).At(0, 235);
        panel.Ribbon("Tumblewick");
        Showpiece(panel);
        Controls(panel);
        Shelf(panel);
        Buttons(panel);
        // Two cards of 508 and a gap of 8 make 1024, just within the panel's 1030. Eight sentences
        // fill four rows, 656 high in all.
        Passages(t.Grid("Languages", 2, new Vector2(508, 158), 8).At(0, -615));
    }

    private static void Showpiece(Image panel)
    {
        var stage = panel.Plate("Stage", Tone.Plum, 310, 280).At(-295, 252);
        stage.Group("Rig").Add(new Rig(Juggler) { StartWith = "Juggle" });
        stage.Group("Sparkles").Add(new ParticleSystem(Sparkles));
        panel.Bubble("Tip", "Match <color=#B01A4C>three</color> to tidy up!", 560, 120, tailAt: 0.55f).At(165, 345);

        var score = panel.ProgressBar("Score", 520).At(145, 185);
        // On a bar 520 wide this fills up to about 94 right of the centre. That passes the lit
        // stars at -110 and 48 and stops short of the unlit one at 246.
        score.Bar.FillAmount = 0.68f;
        score.Icon("Star1", Glyphs.Star, 96).At(-110, 6);
        score.Icon("Star2", Glyphs.Star, 96).At(48, 6);
        score.Icon("Star3", Glyphs.StarUnlit, 96).At(246, 6);
    }

    private static void Controls(Image panel)
    {
        var tiles = panel.Row("Tiles", 16).At(-205, 20);
        tiles.ItemTile("Coins", Glyphs.Coin, "x250", 152);
        tiles.ItemTile("Lemon", "chips/fruit_yellow", side: 152).Badge("Count", "3", width: 62, height: 62).At(Anchor.BottomRight, -20, 22);
        tiles.ItemTile("Locked", Glyphs.Lock, side: 152).Badge("New", "NEW", Tone.Berry, 104, 50).At(Anchor.TopRight, -42, -6);

        // The switches, the check box and the slider have no handler here, so they only show their
        // state.
        panel.Switch("Music", null).At(-352, -128);
        panel.Switch("Sound", null).At(-148, -128).isOn = false;
        panel.CheckBox("Check", null, 80).At(4, -128).IsOn = true;
        panel.Slider("Volume", null, 250).At(-308, -238).Value = 0.6f;
        panel.Field("Name", "Morbrook", 200, 80).At(-54, -238);
    }

    private static void Shelf(Image panel)
    {
        var shelf = panel.Inset("Shelf", 380, 385).At(262, -92);
        // Layout and content are kept apart, so that a row can be filled for any index. With rows
        // 108 high in a view of 366, at most five of the 500 can be in sight.
        shelf.List("List", new Vector2(380, 366), 108, BuildRow, ShowRow).RowCount = 500;

        static void BuildRow(SceneObject row)
        {
            var card = row.Card("Card", 344, 102);
            card.BorderScale = 0.65f;
            card.Icon("Icon", null, 80).At(Anchor.Left, 56, 4);
            card.Label("Name", "", Theme.Heading.Sized(44).Aligned(TextAlign.Start)).Stretched(108, 0, 20, 8);
        }

        // Finds the parts by the names that BuildRow gave them, so the two must change together.
        // Index 7 gives fruit 7 % 6 = 1, green, and the name Stage 8.
        static void ShowRow(SceneObject row, int index)
        {
            row.Find("Card/Icon")!.Require<Image>().Sprite = Sprite.Named($"chips/fruit_{Fruit[index % Fruit.Length]}");
            row.Find("Card/Name")!.Require<Text>().Value = $"Stage {index + 1}";
        }
    }

    private static void Buttons(Image panel)
    {
        // The widths 220, 270, 250 and 120 with three gaps of 12 come to 896, which leaves room at
        // the sides of the panel.
        var buttons = panel.Row("Buttons", 12).At(0, -366);
        buttons.BigButton("btnPlay", Words.Key("PLAY"), SamplePopup.Open, width: 220, height: 124);
        buttons.VideoButton("btnFree", Words.Key("FREE"), SamplePopup.Open, 270, 124);
        buttons.BigButton("btnBuy", "900", SamplePopup.Open, Tone.Gold, Glyphs.Coin, 250, 124);
        buttons.RoundButton("btnDisabled", Glyphs.Replay, null, Tone.Green, 120).Interactable = false;
    }
}
