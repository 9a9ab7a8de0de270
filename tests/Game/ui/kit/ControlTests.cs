/*
 * Works buttons, a switch, a slider, a text field, labels and rows through simulated pointer and
 * key input and checks what they report and show. xunit makes a new instance of the class for each
 * test, so the page and the click counter start fresh and Dispose tears the page down afterwards.
 * NewButton puts a button on the page that raises the counter, which the pointer tests compare
 * after pressing, covering or disabling it.
 */
using Oltar;
using SkiaSharp;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Ui;

namespace Tumblewick.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly KitPage ui = new();
    private int clicks;

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_button_clicks_only_when_it_is_both_pressed_and_released_on_it()
    {
        NewButton();
        // Neither half is enough: the first drag presses on the button and lets go off it, the
        // second presses off it and lets go on it.
        ui.Drag(ui.Point(0, 0), ui.Point(0, 400));
        ui.Drag(ui.Point(0, 400), ui.Point(0, 0));
        Assert.Equal(0, clicks);

        // Both events are posted before the world steps, so a press and a release that arrive
        // together must still make one click.
        ui.World.Post(InputEvent.Press(ui.InWindow(ui.Point(0, 0))));
        ui.World.Post(InputEvent.Release(ui.InWindow(ui.Point(0, 0))));
        ui.Step(3);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Only_what_is_told_to_catch_the_pointer_covers_a_button()
    {
        var button = NewButton();
        ui.Build(t => t.Card("Decoration", 900, 900));
        ui.Click(button.Owner);
        Assert.Equal(1, clicks);

        // The blocker sits on the popup canvas, not on the page's own, and swallows the click, so
        // the count stays at 1 until its group stops blocking.
        var blocker = UIMgr.Get.Canvases[(int)UIMgr.eSortLayer.CanvasPopup]!.Blocker();
        ui.Click(button.Owner);
        Assert.Equal(1, clicks);

        blocker.Owner.Add(new CanvasGroup { BlocksPointer = false });
        ui.Click(button.Owner);
        Assert.Equal(2, clicks);

        ui.Click(ui.Point(0, 400));
        Assert.False(UiPointer.IsOverUi);
    }

    [Fact]
    public void The_click_that_hides_a_widget_still_counts_as_over_the_interface()
    {
        var button = NewButton();
        // The handler hides the button during its own click; the flag must still hold after that
        // click and drop one step later.
        button.Clicked += () => button.Hidden();
        ui.Click(button.Owner);

        Assert.True(UiPointer.IsOverUi);
        ui.Step();
        Assert.False(UiPointer.IsOverUi);
    }

    [Fact]
    public void A_disabled_button_ignores_the_pointer_and_the_back_key_and_is_tinted_unless_it_has_a_cover()
    {
        var button = NewButton();
        button.Owner.Add(new AndroidBackButton());
        Util.SetInteractable(button, false);
        ui.Click(button.Owner);
        ui.Back();
        Assert.Equal((0, button.DisabledColor, Color.White), (clicks, button.Label.Tint, button.Face.Tint));

        Util.SetInteractable(button, true);
        ui.Back();
        // The back key just above gave the one click. With this child present, disabling shows it
        // and leaves the label white instead of tinting it.
        var cover = button.Icon("imgDisable", Glyphs.Lock, 50).Hidden();
        Util.SetInteractable(button, false);
        Assert.Equal((1, true, Color.White), (clicks, cover.Owner.ActiveSelf, button.Label.Tint));
    }

    [Fact]
    public void A_switch_reports_presses_but_not_what_the_game_sets()
    {
        var heard = new List<bool>();
        var flip = ui.Build(t => t.Switch("Sound", heard.Add));

        ui.Click(flip.Owner);
        ui.Click(flip.Owner);
        // The switch starts on, so the two clicks report false, then true. Setting it from code
        // swaps the visible half without calling the listener.
        flip.SetOn(false);

        Assert.Equal([false, true], heard);
        Assert.Equal((false, true), (flip.btnOn.Owner.ActiveSelf, flip.btnOff.Owner.ActiveSelf));
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_a_field_takes_keys_while_it_has_the_focus()
    {
        var slider = ui.Build(t => t.Slider("Volume", null, 400).At(0, 300));
        var field = ui.Build(t => t.Field("Stage", "1", 300));

        ui.Click(field.Owner);
        // Starting from 1, the keys give 12, 129, 12 again after the backspace, then 125.
        ui.Send(InputEvent.Typed("29\b5"));
        // The slider is 400 wide around x = 0, so ending at 100 gives (100 + 200) / 400 = 0.75,
        // although the pointer has left it vertically. The press also takes the focus from the
        // field, so the 7 typed next is ignored.
        ui.Drag(ui.Point(-100, 300), ui.Point(100, 600));
        ui.Send(InputEvent.Typed("7"));

        Assert.Equal(0.75f, slider.Value, 0.01f);
        Assert.Equal(("125", "125"), (field.Value, field.Label.Value));
    }

    [Fact]
    public void A_label_with_a_key_follows_the_language_also_after_being_hidden()
    {
        var shown = ui.Build(t => t.Label("Shown", Words.Key("YES"), Theme.Body));
        var hidden = ui.Build(t => t.Label("Hidden", Words.Key("YES"), Theme.Body)).Hidden();

        Localization.Get.ChangeLanguage(SystemLanguage.French);
        // The refresh reaches the label that is showing; the hidden one keeps its old text until
        // it is activated.
        Localization.Get.RefreshAll();
        Assert.Equal(("Oui", "Yes"), (shown.Value, hidden.Value));

        hidden.Owner.SetActive(true);
        Assert.Equal("Oui", hidden.Value);
    }

    [Fact]
    public void A_row_closes_the_gap_of_a_hidden_part()
    {
        var row = ui.Build(t => t.Row("Goals", 20));
        SceneObject[] parts = [row.Group("A", 100, 100), row.Group("B", 100, 100).Hidden(), row.Group("C", 200, 50)];
        // The step lays the row out. Without B the width is 100 + 20 + 200 = 320, so the row
        // starts at -160 and the centres fall at -110 and 60.
        ui.Step();

        Assert.Equal((new Vector2(-110, 0), new Vector2(60, 0)), (parts[0].LocalPosition, parts[2].LocalPosition));
    }

    [Fact]
    public void Resting_widgets_are_stepped_and_drawn_without_allocating()
    {
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        ui.Build(t => t.Row("Row", 10).ScrollColumn("Scroll", 600, 300).Content.Paragraph("Text", "Some words", Theme.Body, 500));
        NewButton();

        Assert.Equal(0, Allocations.Settled(RunFrames));

        void RunFrames()
        {
            for (var i = 0; i < 10; i++)
            {
                ui.Step();
                ui.World.Draw(surface.Canvas);
            }
        }
    }

    private KitButton NewButton() => ui.Build(t => t.BigButton("btnPlay", "Play", () => clicks++));
}
