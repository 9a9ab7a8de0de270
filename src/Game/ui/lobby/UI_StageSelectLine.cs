namespace Tumblewick.Ui;

/// <summary>
/// One row of the map, four stages wide. The path winds: even rows run from left to right and odd rows back, each turning
/// down at its end into the next, through the room of the house that its stages belong to.
/// </summary>
public sealed class UI_StageSelectLine : Component
{
    /// <summary>The campaign's last stage, the end of the map and of the results' Next.</summary>
    public const int LastStage = 500;

    /// <summary>Between the middles of two stages of a row.</summary>
    public const float Spacing = 190;

    public required UI_StageSelectLineItem[] ui_StageSelectLineItems { get; init; }

    /// <summary>The row's pictures, mirrored on the rows that run back.</summary>
    public required SceneObject goArt { get; init; }

    public required MapRoomView Room { get; init; }

    /// <summary>The row shown at the top when the map opens: the one just above the current stage's row.</summary>
    public static int FirstRow(int current) => Math.Max(0, (current / 4) - (current % 4 == 0 ? 1 : 0) - 1);

    /// <summary>Fills the row for its place in the map; the list calls it each time it reuses the row.</summary>
    public void ScrollCellIndex(int row)
    {
        var count = ui_StageSelectLineItems.Length;
        var back = row % 2 == 1;
        goArt.LocalScale = new Vector2(back ? -1 : 1, 1);
        Room.Show(row, UI_Lobby.MapRows);

        var user = UserData.Current;
        var current = user.GetCurrentStage();
        for (var i = 0; i < count; i++)
        {
            var stage = (row * count) + i + 1;
            var cell = ui_StageSelectLineItems[i];
            var x = ColumnX(i, count);
            cell.Owner.Rect!.AnchoredPosition = new Vector2(back ? -x : x, 0);
            var unlocked = stage <= current && IsPlayable(stage);
            cell.Init(stage, user.GetStar(stage), unlocked, stage == Math.Min(current, LastStage));
        }
    }

    /// <summary>Where the cell of that column stands on a row that runs from left to right.</summary>
    public static float ColumnX(int column, int count) => (column - ((count - 1) / 2f)) * Spacing;

    /// <summary>Until the whole campaign is in the stage table, a stage without a row in it stays locked.</summary>
    private static bool IsPlayable(int stage) => Table_stage_database.Data.ContainsKey(stage);
}
