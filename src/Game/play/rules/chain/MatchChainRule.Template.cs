namespace Tumblewick.Play;

public sealed partial class MatchChainRule
{
    private const float LineWidth = 0.22f;

    /// <summary>
    /// The chain rule: a long chain earns a colour bomb, a compact one the area bomb, a flat or an upright one a line bomb, and
    /// a square of four a rocket. Seven or more is a super match, which takes every chip of the chain's colour.
    /// </summary>
    [Template(ContentUtill.Folder + "MatchChain")]
    private static void Build(SceneObject t)
    {
        var stroke = t.Child("Line");
        var renderer = stroke.Add(new MeshRenderer { SortingLayer = SortingLayers.Effects, SortingOrder = 5 });
        renderer.Material = new Material("effects/chain_line") { TileSpan = 0.5f };
        var line = stroke.Add(new Line { type = Line.ConnectionType.Thread, smooth = 6, Thickness = LineWidth });
        t.Add(new MatchChainRule
        {
            slotRenderer = Templates.Require<SlotRenderer>(ContentUtill.Folder + "SlotRendererMatchThree"),
            line = line,
            bombEmittionEffect = Templates.Find(ContentUtill.Folder + "CollectionEffect")?.Get<CollectionEffect>(),
            combinations =
            [
                Shape("Cake", count: 7),
                Shape("SimpleBomb", count: 6, rows: 2, columns: 2),
                Shape("HorizontalBomb", count: 5, rows: 1, columns: 3),
                Shape("VerticalBomb", count: 5, rows: 3, columns: 1, upright: true),
                Shape("LightningBomb", count: 4, rows: 2, columns: 2),
            ],
        });
    }

    private static Combination Shape(string bomb, int count, int rows = 1, int columns = 1, bool upright = false) => new()
    {
        bomb = Templates.Require<IChip>(ContentUtill.Folder + bomb),
        minCount = count,
        minVCount = rows,
        minHCount = columns,
        vert = upright,
    };
}
