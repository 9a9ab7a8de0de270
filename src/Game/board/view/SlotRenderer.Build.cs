namespace Tumblewick.Board;

public sealed partial class SlotRenderer
{
    /// <summary>Builds the mesh from <see cref="slots"/>. It runs once per board or overlay change, so it allocates freely.</summary>
    public void Rebuild()
    {
        var s = Project.main.slot_offset;
        var cells = new OrderedDictionary<int2, Cell>();
        foreach (var coord in slots)
        {
            if (!cells.ContainsKey(coord))
            {
                cells.Add(coord, new Cell(coord, [.. Utils.allSides.Where(side => slots.Contains(coord + side))], s));
            }
        }

        var points = ShareCorners(cells.Values);
        var pulledIn = offsetLeft > 0 || offsetRight > 0 || offsetTop > 0 || offsetBottom > 0;
        if (pulledIn)
        {
            SplitDiagonalContacts(cells, points);
        }

        var borders = Borders(cells.Values);
        if (!pulledIn)
        {
            borders.AddRange(DiagonalContactCorners(cells.Values));
        }

        PullEdgesIn(borders, s);
        var pieces = CornerPieces(borders, s).Concat(EdgePieces(borders, s)).ToList();
        HandOver(cells.Values.Select(cell => cell.face).Concat(pieces), points, pieces, s);
        ClipChips(cells.Keys);
    }

    /// <summary>One point per distinct position, in order of first appearance, which every face then uses.</summary>
    private static List<Point> ShareCorners(IEnumerable<Cell> cells)
    {
        var shared = new OrderedDictionary<Vector2, Point>();
        foreach (var face in cells.Select(cell => cell.face))
        {
            face.bl = Shared(face.bl);
            face.br = Shared(face.br);
            face.tl = Shared(face.tl);
            face.tr = Shared(face.tr);
        }

        return [.. shared.Values];

        Point Shared(Point? point)
        {
            if (!shared.TryGetValue(point!.position, out var found))
            {
                shared.Add(point.position, found = point);
            }

            return found;
        }
    }

    /// <summary>Slots that touch only at a corner come apart there, so that each can pull its edges in on its own.</summary>
    private static void SplitDiagonalContacts(OrderedDictionary<int2, Cell> cells, List<Point> points)
    {
        foreach (var cell in cells.Values)
        {
            foreach (var corner in (ReadOnlySpan<Side>)[Side.TopRight, Side.TopLeft])
            {
                if (cell.IsContactOnly(corner))
                {
                    var copy = new Point(cell.face.Corner(corner)!.position);
                    cell.face.SetCorner(corner, copy);
                    points.Add(copy);
                    cell.near.Remove(corner);
                    cells[cell.coord + corner].near.Remove(corner.MirrorSide());
                }
            }
        }
    }

    /// <summary>Open edges, and the diagonals whose two straight neighbours are both open (outer corners) or both closed (inner ones).</summary>
    private static List<Border> Borders(IEnumerable<Cell> cells)
    {
        var borders = new List<Border>();
        foreach (var cell in cells)
        {
            foreach (var side in Utils.allSides.Where(side => !cell.near.Contains(side)))
            {
                if (side.IsStraight() || cell.near.Contains(side.RotateSide(1)) == cell.near.Contains(side.RotateSide(-1)))
                {
                    borders.Add(new Border(cell, side, outer: !cell.near.Contains(side.RotateSide(1))));
                }
            }
        }

        return borders;
    }

    /// <summary>Where two slots touch only at a corner, the rim bends round it twice: two inner corners on cells that are not drawn.</summary>
    private static IEnumerable<Border> DiagonalContactCorners(IEnumerable<Cell> cells)
    {
        foreach (var cell in cells)
        {
            if (cell.IsContactOnly(Side.TopRight))
            {
                yield return cell.Beside(int2.right, Side.TopLeft, cell.face.tr);
                yield return cell.Beside(int2.up, Side.BottomRight, cell.face.tr);
            }

            if (cell.IsContactOnly(Side.TopLeft))
            {
                yield return cell.Beside(int2.left, Side.TopRight, cell.face.tl);
                yield return cell.Beside(int2.up, Side.BottomLeft, cell.face.tl);
            }
        }
    }

    private void PullEdgesIn(List<Border> borders, float s)
    {
        foreach (var side in Utils.straightSides)
        {
            var inwards = side switch
            {
                Side.Right => new Vector2(-offsetRight, 0),
                Side.Top => new Vector2(0, -offsetTop),
                Side.Left => new Vector2(offsetLeft, 0),
                _ => new Vector2(0, offsetBottom),
            } * s;
            var edgePoints = borders.Where(border => border.side == side).SelectMany(border => border.cell.face.EdgePoints(side)).Distinct();
            foreach (var point in edgePoints.ToList())
            {
                point.position += inwards;
            }
        }
    }

    private IEnumerable<Face> CornerPieces(List<Border> borders, float s)
    {
        foreach (var side in Utils.slantedSides)
        {
            var (horizontal, vertical) = (side.Horizontal(), side.Vertical());
            if (BorderSize(horizontal) == 0 || BorderSize(vertical) == 0)
            {
                continue;
            }

            var size = new Vector2(BorderSize(horizontal), BorderSize(vertical)) * s;
            foreach (var border in borders.Where(border => border.side == side && border.cell.face.Corner(side) is not null))
            {
                var center = border.cell.face.Corner(side)!.position + (size / 2 * (Vector2)side.ToInt2());
                var rect = border.outer ? OuterCornerRect(side) : InnerCornerRect(side);
                yield return Face.Piece(border.cell.sortID, Box.Around(center, size), rect);
            }
        }
    }

    private IEnumerable<Face> EdgePieces(List<Border> borders, float s)
    {
        foreach (var side in Utils.straightSides.Where(side => BorderSize(side) != 0))
        {
            var thickness = BorderSize(side) * s;
            foreach (var border in borders.Where(border => border.side == side))
            {
                var (p0, p1) = border.cell.face.Edge(side);
                var length = side is Side.Right or Side.Left ? Math.Abs(p0.position.Y - p1.position.Y) : Math.Abs(p0.position.X - p1.position.X);
                var size = side is Side.Right or Side.Left ? new Vector2(thickness, length) : new Vector2(length, thickness);
                var center = ((p0.position + p1.position) / 2) + (thickness / 2 * (Vector2)side.ToInt2());
                var piece = Face.Piece(border.cell.sortID, Box.Around(center, size), BorderRect(side.MirrorSide()));
                foreach (var towards in (ReadOnlySpan<int>)[-1, 1])
                {
                    if (border.cell.near.Contains(side.RotateSide(towards)))
                    {
                        Shorten(piece, side.RotateSide(2 * towards), s);
                    }
                }

                yield return piece;
            }
        }
    }

    /// <summary>Moves an end of a frame piece back by the thickness of the edge that the diagonal neighbour shows there.</summary>
    private void Shorten(Face piece, Side end, float s)
    {
        var back = -(Vector2)end.ToInt2() * BorderSize(end.MirrorSide()) * s;
        var (a, b) = piece.Edge(end);
        a.position += back;
        b.position += back;
    }

    private void HandOver(IEnumerable<Face> faces, List<Point> points, List<Face> pieces, float s)
    {
        points.ForEach(point => point.uv2 = new Vector2(-1, 0));
        points.AddRange(pieces.SelectMany(piece => piece.Points));
        for (var i = 0; i < points.Count; i++)
        {
            (points[i].id, points[i].uv1) = (i, points[i].position / s);
        }

        var sorted = faces.OrderBy(face => face.sortID).ToList();
        MeshOrNew().Set(
            points.Select(point => point.position),
            sorted.SelectMany(face => face.Indices),
            points.Select(point => point.uv1),
            points.Select(point => point.uv2));
        Renderer.Mesh = mesh;
        Owner.Get<LayerCache>()?.Area = mesh!.Bounds;
        if (rewriteMaterial && material is not null)
        {
            Renderer.Material = material;
        }

        (Renderer.SortingLayer, Renderer.SortingOrder) = (sorting.layerID, sorting.order);
    }
}
