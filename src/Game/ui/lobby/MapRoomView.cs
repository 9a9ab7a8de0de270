namespace Tumblewick.Ui;

/// <summary>The pictures of one map row: the room's wall, the path with its turns, a few things of the room and, where a room begins, its name.</summary>
public sealed class MapRoomView : Component
{
    public required Image imgWall { get; init; }

    /// <summary>The end of the turn from the row above, and the start of the turn down to the row below.</summary>
    public required SceneObject goTurnIn { get; init; }

    public required SceneObject goTurnOut { get; init; }

    public required Image[] imgThings { get; init; }

    public required SceneObject goSign { get; init; }

    public required Text txtRoom { get; init; }

    public void Show(int row, int rows)
    {
        var room = MapRoom.Of(row);
        imgWall.Sprite = Sprite.Named(room.Wall);
        goTurnIn.SetActive(row > 0);
        goTurnOut.SetActive(row < rows - 1);
        for (var k = 0; k < imgThings.Length; k++)
        {
            // Each row shows two of its three places, and the things come round in a different order on each.
            var shown = (row + k) % imgThings.Length != 0;
            imgThings[k].Owner.SetActive(shown);
            imgThings[k].Sprite = Sprite.Named(room.Things[((row * 2) + k) % room.Things.Length]);
        }

        goSign.SetActive(MapRoom.StartsAt(row));
        txtRoom.Value = Localization.Get.GetText(room.NameKey);
    }
}
