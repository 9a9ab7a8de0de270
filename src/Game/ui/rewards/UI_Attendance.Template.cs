/*
 * Lays out the seven-day calendar popup and hands its video button and day cells to UI_Attendance,
 * whose Refresh fills them from the reward table and the player's record. The video button is made
 * without a handler because the component that handles it requires the button at creation; the
 * clicks are bound once both exist.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_Attendance
{
    private const int Days = 7;
    private const float CellWidth = 196;
    private const float CellHeight = 250;

    [Template("Prefabs/UI/" + nameof(UI_Attendance))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(960, 1220);
        root.Ribbon(Words.Key("ATTENDANCE"));
        root.Label("txtInfo", Words.Key("ATTENDANCE_INFO"), Theme.Heading.Sized(44), 800, 80).At(Anchor.Top, 0, -200);
        var calendar = root.Inset("Calendar", 880, 620).At(Anchor.Top, 0, -570);
        // Built in day order, since Refresh pairs cell i with the table's row i and labels it day
        // i + 1.
        UI_AttendanceItem[] cells = [.. Enumerable.Range(0, Days).Select(day => Cell(calendar, day))];
        var free = root.VideoButton("btnFree", Words.Key("FREE"), null, 360).At(Anchor.Bottom, -200, 150);
        free.Multiplier("x2");
        var ok = root.BigButton("btnOk", Words.Key("OK"), null, width: 360).At(Anchor.Bottom, 200, 150);
        var popup = t.Add(new UI_Attendance { btnFree = free, uI_AttendanceItems = cells });
        free.Clicked += popup.OnBtnFree;
        ok.Clicked += popup.OnBtnClose;
        root.CloseButton(popup.OnBtnClose);
    }

    /// <summary>Four days on the first line, three on the second.</summary>
    private static UI_AttendanceItem Cell(Image calendar, int day)
    {
        var (line, place, perLine) = day < 4 ? (0, day, 4) : (1, day - 4, 3);
        // Centres each line on x = 0 with a pitch of 208: four cells stand at -312, -104, 104 and
        // 312, three at -208, 0 and 208.
        var x = (place - ((perLine - 1) / 2f)) * (CellWidth + 12);
        // The lines are 290 apart, at y = 150 and y = -140.
        var cell = calendar.Group($"Day{day + 1}", CellWidth, CellHeight).At(x, 150 - (line * (CellHeight + 40)));
        // Made before the card so that the rim and glow lie behind it.
        var light = cell.Highlight("goLight", CellWidth, CellHeight);
        var card = cell.Card("Card", CellWidth, CellHeight);
        card.BorderScale = 1.1f;
        var title = card.Plate("Title", day == Days - 1 ? Tone.Berry : Tone.Blue, CellWidth - 24, 64).At(Anchor.Top, 0, -12)
            .Label("txtDay", "", Theme.Outlined.Sized(34), CellWidth - 40, 50).At(0, 3);
        var icon = card.Icon("imgIcon", null, 118).At(0, -14);
        var count = card.Label("txtItemCount", "", Theme.Outlined.Sized(40), CellWidth - 20, 56).At(Anchor.Bottom, 0, 36);
        var shade = card.Picture("goDisable", "kit/card", CellWidth, CellHeight).Tinted(Color.Hex(0x3A1A08, 0.45f)).Owner;
        // Belongs to the cell, not the card, and comes after it, so the tick stays above the
        // shade. Its stamp plays whenever Set switches it on.
        var check = cell.Icon("goCheck", Glyphs.Check, 104).At(48, -4).Owner;
        check.Add(new ClipPlayer(Motion.Stamp) { PlayOnEnable = true });
        return cell.Add(new UI_AttendanceItem { txtDay = title, imgIcon = icon, txtItemCount = count, goCheck = check, goDisable = shade, goLight = light });
    }
}
