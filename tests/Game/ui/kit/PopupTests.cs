/*
 * Opens a small popup over a page button, once for each entrance animation, and checks that the
 * button gets no clicks until the popup is closed. The popup's own class only records that its
 * opening has finished, which the test waits for before it clicks.
 */
using Oltar;
using Tumblewick.Ui;

namespace Tumblewick.Tests;

public sealed class PopupTests
{
    [Theory]
    [InlineData(Entrance.Scale)]
    [InlineData(Entrance.Drop)]
    public void A_popup_reports_its_opening_and_covers_the_page_until_its_close_button_is_clicked(Entrance entrance)
    {
        using var ui = new KitPage();
        var clicks = 0;
        // At y = -800 the button lies well clear of the 800 by 800 panel, so a click that fails to
        // reach it shows that the popup covers the page beyond its panel too.
        var behind = ui.Build(t => t.BigButton("btnPlay", "Play", () => clicks++).At(0, -800));
        var template = Templates.Define("Note", t => t.Popup(800, 800, entrance).CloseButton(t.Add(new Note()).Close));
        var note = (Note)UITemplate<UIPopup>.Get.ShowUI(template)!;
        ui.RunUntil(() => note.HasOpened, seconds: 1);

        ui.Click(behind.Owner);
        Assert.Equal(0, clicks);

        ui.Click(note.Owner.Find("Root/btnClose")!);
        ui.Click(behind.Owner);
        Assert.Equal(1, clicks);
    }

    private sealed class Note : UIPopup
    {
        public bool HasOpened { get; private set; }

        public override void OpeningFinish() => HasOpened = true;

        public override void Init()
        {
        }

        public override void Show(UIParametar[] args)
        {
        }
    }
}
