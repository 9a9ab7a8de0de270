namespace Tumblewick.Ui;

/// <summary>Builds one row of the map: the room's wall and path behind four stage plaques.</summary>
public static class StageMapRow
{
    /// <summary>
    /// The lobby's list takes this as its row height too, so the walls of neighbouring rows meet
    /// without a gap.
    /// </summary>
    public const float Height = 400;
    private const int Cells = MapRoom.StagesPerRow;
    private const float Plaque = 150;

    /// <summary>Where the things of the room stand on the shelf at the foot of the row.</summary>
    private static readonly float[] ThingsX = [-UI_StageSelectLine.Spacing, 0, UI_StageSelectLine.Spacing];

    /// <summary>Where the three stars sit over a plaque, on an arc.</summary>
    private static readonly Vector2[] StarPlaces = [new(-48, 70), new(0, 88), new(48, 70)];

    public static void Build(SceneObject row)
    {
        var art = row.Group("goArt", 1080, Height);
        var wall = art.Picture("imgWall", "map/wall_pantry", 1080, Height);
        var turnIn = art.Picture("goTurnIn", "map/turn_in", 1080, Height).Owner;
        art.Picture("Path", "map/path_run", 1080, Height);
        var turnOut = art.Picture("goTurnOut", "map/turn_out", 1080, Height).Owner;
        // The jar is only a first picture: MapRoomView.Show swaps the sprite and hides one of the
        // three places, depending on the row.
        Image[] things = [.. ThingsX.Select((x, k) => art.Icon($"imgThing{k}", "map/jar", 100).At(x, -104))];
        var sign = row.Picture("goSign", "map/sign", 460, 100).At(0, 150);
        var room = sign.Label("txtRoom", "", Theme.On(Tone.Gold, 44), 400, 64).At(0, -8);
        var view = row.Add(new MapRoomView { imgWall = wall, goTurnIn = turnIn, goTurnOut = turnOut, imgThings = things, goSign = sign.Owner, txtRoom = room });

        UI_StageSelectLineItem[] cells = [.. Enumerable.Range(0, Cells).Select(i => Cell(row, i))];
        row.Add(new UI_StageSelectLine { ui_StageSelectLineItems = cells, goArt = art, Room = view });
    }

    private static UI_StageSelectLineItem Cell(SceneObject row, int column)
    {
        // ColumnX gives the centre of the column, so the parts of a cell are placed around its
        // middle.
        var cell = row.Group($"Cell{column}", Plaque, Plaque).At(UI_StageSelectLine.ColumnX(column, Cells), 0);
        var open = cell.Group("goUnlock", Plaque, Plaque);
        open.Picture("Plaque", "map/plaque_open", Plaque, Plaque);
        var stars = new Image[StarPlaces.Length];
        for (var k = 0; k < stars.Length; k++)
        {
            // The unlit socket stays under the lit star, which is its child at the same spot and
            // size. Only the lit image goes into the item's ImgStars, so hiding that one uncovers
            // the socket.
            var socket = open.Icon($"Socket{k}", Glyphs.StarUnlit, 52).At(StarPlaces[k].X, StarPlaces[k].Y);
            stars[k] = socket.Icon("imgStar", Glyphs.Star, 52);
        }

        var locked = cell.Group("goLock", Plaque, Plaque);
        locked.Picture("Plaque", "map/plaque_locked", Plaque, Plaque);
        locked.Icon("Lock", Glyphs.Lock, 58).At(42, -46);
        var number = cell.Label("TxtStage", "", Theme.Outlined.Sized(54), 110, 76).At(0, 4);

        var marker = cell.Group("goUserIcon", Plaque, Plaque);
        marker.Picture("Glow", "map/plaque_glow", 230, 230).Owner.Add(new ClipPlayer(Motion.Pulse));
        marker.Picture("Pin", "map/marker", 104, 128).At(0, 124).Owner.Add(new ClipPlayer(Motion.Bob));

        var item = cell.Add(new UI_StageSelectLineItem
        {
            TxtStage = number,
            goLock = locked,
            goUnlock = open,
            goUserIcon = marker,
            ImgStars = stars,
            LockShake = locked.Add(new ClipPlayer().Add(UI_StageSelectLineItem.aniRattle, Motion.Shake)),
        });
        // The whole cell takes the press, whether its open or its locked group is showing, so
        // onBtnClick has to deal with both.
        cell.Clickable(item.onBtnClick);
        return item;
    }
}
