/*
 * Loads the lobby for players at different stages and checks the stage map: where it opens, which
 * cells are locked, what a press does and how dragging reuses the rows. Each test makes its own
 * LobbyWorld, which writes the scores and stars, loads the scene and steps it. Lobby, Rows and
 * Cell look up the current screen on each use, so they follow rows that are refilled.
 */
using Oltar;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;
using static Tumblewick.Tests.LobbyWorld;

namespace Tumblewick.Tests;

public sealed class LobbyMapTests
{
    /// <summary>
    /// The expected rows fit four stages to a row, less one row: stage 9 gives (9 - 1) / 4 - 1 = 1
    /// and 501 gives 124, while 1 and 4 are held at 0. A player at 501 has cleared all 500 stages,
    /// so the marker stays on the last.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(4, 0, 4)]
    [InlineData(9, 1, 9)]
    [InlineData(501, 124, 500)]
    public void The_map_opens_above_the_current_stage_with_the_marker_on_it_and_the_later_stages_locked(int current, int top, int marked)
    {
        using var lobby = new LobbyWorld(current);

        // The row lies just under the top bar; the last rows can only scroll as far as the end of the map.
        Assert.Equal(top, UI_StageSelectLine.FirstRow(current));
        if (current <= 100)
        {
            Assert.Equal(top * StageMapRow.Height, Lobby.StageSelect.Offset);
        }

        var cells = Rows.SelectMany(row => row.ui_StageSelectLineItems).ToList();
        Assert.Equal([marked], cells.Where(cell => cell.goUserIcon.IsActive).Select(cell => cell.Stage));
        Assert.All(cells, cell => Assert.Equal(cell.Stage <= current, cell.IsUnlocked));
        Assert.All(cells, cell => Assert.Equal(!cell.IsUnlocked, cell.goLock.IsActive));
    }

    [Fact]
    public void A_cell_shows_its_stars_and_a_stage_without_a_row_in_the_table_stays_locked()
    {
        // The row is removed before the scene loads. Stage 3 has been cleared, so only the missing
        // row can keep it locked.
        using var lobby = new LobbyWorld(current: 6, before: () => Table_stage_database.Data.Remove(3));

        Assert.False(Cell(3).IsUnlocked);
        var four = Cell(4);
        // LobbyWorld gives stage 4 a star count of 1 + 4 % 3 = 2, so after the unlocked flag two
        // of the three stars are lit.
        Assert.Equal(
            [true, true, true, false],
            [four.IsUnlocked, .. four.ImgStars.Select(star => star.Owner.IsActive)]);
    }

    [Fact]
    public void A_press_on_an_open_stage_prepares_it_and_opens_its_popup_while_a_locked_one_only_rattles()
    {
        using var lobby = new LobbyWorld(current: 3);

        lobby.Click(Cell(4).Owner);
        Assert.Null(UITemplate<UIPopup>.Get.CurrentUI);
        Assert.True(Cell(4).LockShake.IsClipPlaying(UI_StageSelectLineItem.aniRattle));

        lobby.Click(Cell(2).Owner);
        var popup = Assert.IsType<UI_StageInfo>(UITemplate<UIPopup>.Get.CurrentUI);
        Assert.Equal("Level 2", popup.TxtTitle.Value);
        Assert.Equal(2, MissionInfo.Current.Level);
    }

    [Fact]
    public void Dragging_the_map_scrolls_it_and_the_reused_rows_show_their_new_stages()
    {
        using var lobby = new LobbyWorld(current: 1);
        var list = Lobby.StageSelect;

        lobby.Host.Drag(list.Owner.Position, list.Owner.Position + new Vector2(0, 6));
        lobby.Host.Run(1.5);

        Assert.True(list.Offset > 0);
        // Sorting makes the check independent of the order of cells within a row. The stages must
        // then run on without a gap or a repeat, which a row left with old numbers would break.
        var stages = Rows.SelectMany(row => row.ui_StageSelectLineItems).Select(cell => cell.Stage).Order().ToList();
        Assert.Equal(Enumerable.Range(stages[0], stages.Count), stages);
        Assert.True(stages[0] > 1);
    }
}
