namespace Tumblewick.Board;

public sealed partial class SlotRenderer
{
    /// <summary>A vertex while the mesh is built. Faces share them, so moving one moves every face that meets there.</summary>
    private sealed class Point(Vector2 position)
    {
        public Vector2 position = position;
        public int id;
        public Vector2 uv1;
        public Vector2 uv2;
    }

    /// <summary>A quad: triangles (br, bl, tl) and (tl, tr, br). A face of a cell that is not drawn may lack corners.</summary>
    private sealed class Face(int sortID)
    {
        public readonly int sortID = sortID;
        public Point? bl;
        public Point? br;
        public Point? tl;
        public Point? tr;

        public IEnumerable<Point> Points => [bl!, br!, tl!, tr!];

        public IEnumerable<int> Indices => [br!.id, bl!.id, tl!.id, tl.id, tr!.id, br.id];

        /// <summary>A frame piece over a box of the world, textured with an atlas rectangle.</summary>
        public static Face Piece(int sortID, Box box, Box rect) => new(sortID)
        {
            bl = new Point(box.Min) { uv2 = rect.Min },
            br = new Point(new Vector2(box.Max.X, box.Min.Y)) { uv2 = new Vector2(rect.Max.X, rect.Min.Y) },
            tl = new Point(new Vector2(box.Min.X, box.Max.Y)) { uv2 = new Vector2(rect.Min.X, rect.Max.Y) },
            tr = new Point(box.Max) { uv2 = rect.Max },
        };

        public Point? Corner(Side side) => side switch
        {
            Side.TopRight => tr,
            Side.TopLeft => tl,
            Side.BottomLeft => bl,
            Side.BottomRight => br,
            _ => throw new ArgumentException("The side is straight", nameof(side)),
        };

        public void SetCorner(Side side, Point point)
        {
            switch (side)
            {
                case Side.TopRight: tr = point; break;
                case Side.TopLeft: tl = point; break;
                case Side.BottomLeft: bl = point; break;
                case Side.BottomRight: br = point; break;
                default: throw new ArgumentException("The side is straight", nameof(side));
            }
        }

        public (Point, Point) Edge(Side side) => side switch
        {
            Side.Right => (br!, tr!),
            Side.Top => (tr!, tl!),
            Side.Left => (bl!, tl!),
            Side.Bottom => (bl!, br!),
            _ => throw new ArgumentException("The side is not straight", nameof(side)),
        };

        public Point[] EdgePoints(Side side) => Edge(side) is var (a, b) ? [a, b] : [];
    }

    private sealed class Cell
    {
        public readonly int2 coord;
        public readonly int sortID;
        public readonly Face face;

        /// <summary>The sides on which a drawn slot lies.</summary>
        public readonly List<Side> near;

        public Cell(int2 coord, List<Side> near, float s)
        {
            (this.coord, this.near, sortID) = (coord, near, coord.x - (100 * coord.y));
            face = new Face(sortID)
            {
                bl = new Point(new Vector2(coord.x, coord.y) * s),
                br = new Point(new Vector2(coord.x + 1, coord.y) * s),
                tl = new Point(new Vector2(coord.x, coord.y + 1) * s),
                tr = new Point(new Vector2(coord.x + 1, coord.y + 1) * s),
            };
        }

        private Cell(int2 coord, int sortID)
        {
            (this.coord, this.sortID, near) = (coord, sortID, []);
            face = new Face(sortID);
        }

        /// <summary>Whether a slot lies on that diagonal while both straight sides beside it are open.</summary>
        public bool IsContactOnly(Side diagonal) =>
            near.Contains(diagonal) && !near.Contains(diagonal.Horizontal()) && !near.Contains(diagonal.Vertical());

        /// <summary>An inner corner on an undrawn cell beside this one, which has just the one point.</summary>
        public Border Beside(int2 step, Side side, Point? point)
        {
            var cell = new Cell(coord + step, sortID);
            cell.face.SetCorner(side, point!);
            return new Border(cell, side, outer: false);
        }
    }

    private sealed record Border(Cell cell, Side side, bool outer);
}
