namespace Tumblewick.Board;

/// <summary>
/// Draws a set of slots as one mesh: a face per slot, frame pieces along the open edges and corner pieces at the outer and inner
/// corners, the pieces taken from one atlas. The board, its overlays and the surfaces of ice and water are drawn with it.
/// </summary>
public sealed partial class SlotRenderer : ILiveContentUtill
{
    private MeshRenderer? meshRenderer;

    public Mesh? mesh { get; private set; }

    public Material? material { get; set; }

    /// <summary>Gives <see cref="material"/> to the mesh renderer at each build.</summary>
    public bool rewriteMaterial { get; set; }

    public SortingLayerAndOrder sorting { get; set; }

    /// <summary>Cuts the chips that share its parent to its slots, so that new chips come in at the board's edge.</summary>
    public bool clipChips { get; set; }

    /// <summary>The slots to draw, in the caller's order; a coordinate given twice is drawn once.</summary>
    public List<int2> slots { get; set; } = [];

    /// <summary>How far open edges are pulled inwards, in slots.</summary>
    public float offsetLeft { get; init; }

    public float offsetRight { get; init; }

    public float offsetTop { get; init; }

    public float offsetBottom { get; init; }

    /// <summary>The thickness of the frame piece on each kind of open edge, in slots; 0 leaves that kind out.</summary>
    public float sizeLeft { get; init; }

    public float sizeRight { get; init; }

    public float sizeTop { get; init; }

    public float sizeBottom { get; init; }

    // The atlas rectangles keep the names under which the pieces are looked up; the lookups below say which piece each one serves.
    public Box oTL { get; init; }

    public Box oTR { get; init; }

    public Box oBL { get; init; }

    public Box oBR { get; init; }

    public Box iTL { get; init; }

    public Box iTR { get; init; }

    public Box iBL { get; init; }

    public Box iBR { get; init; }

    public Box BL { get; init; }

    public Box BR { get; init; }

    public Box BB { get; init; }

    public Box BT { get; init; }

    private MeshRenderer Renderer => meshRenderer ??= Owner.Require<MeshRenderer>();

    public void Rebuild(List<int2> coordinates)
    {
        slots = coordinates;
        Rebuild();
    }

    /// <summary>Draws the slots of the stage table's last stage; for looking at the art, since play never calls it.</summary>
    public void LoadLevel()
    {
        if (LevelAssistant.main.IsAlive())
        {
            Rebuild([.. LevelAssistant.main.GetLastDesign().slots.Select(slot => slot.position)]);
        }
    }

    public void Clear()
    {
        slots = [];
        MeshOrNew().Clear();
        Renderer.Mesh = mesh;
        Owner.Get<LayerCache>()?.Area = mesh!.Bounds;
        ClipChips([]);
    }

    public float BorderSize(Side side) => side switch
    {
        Side.Right => sizeRight,
        Side.Top => sizeTop,
        Side.Left => sizeLeft,
        Side.Bottom => sizeBottom,
        _ => 0,
    };

    /// <exception cref="ArgumentException">The side is diagonal.</exception>
    public Box BorderRect(Side side) => side switch
    {
        Side.Right => BR,
        Side.Top => BT,
        Side.Left => BL,
        Side.Bottom => BB,
        _ => throw new ArgumentException("The side is not straight", nameof(side)),
    };

    /// <exception cref="ArgumentException">The side is straight.</exception>
    public Box OuterCornerRect(Side side) => side switch
    {
        Side.TopRight => oBR,
        Side.TopLeft => oBL,
        Side.BottomLeft => oTL,
        Side.BottomRight => oTR,
        _ => throw new ArgumentException("The side is straight", nameof(side)),
    };

    /// <exception cref="ArgumentException">The side is straight.</exception>
    public Box InnerCornerRect(Side side) => side switch
    {
        Side.TopRight => iTL,
        Side.TopLeft => iTR,
        Side.BottomLeft => iBR,
        Side.BottomRight => iBL,
        _ => throw new ArgumentException("The side is straight", nameof(side)),
    };

    protected override void OnDestroy() => ClipChips([]);

    /// <summary>Without slots the cut is switched off, since an empty one would hide every chip.</summary>
    private void ClipChips(IEnumerable<int2> cells)
    {
        if (!clipChips || Owner.Parent is not { } parent)
        {
            return;
        }

        if (!cells.Any())
        {
            parent.Get<ClipRegion>()?.Enabled = false;
            return;
        }

        var s = Project.main.slot_offset;
        var toParent = Maths.Transform(Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);
        var clip = parent.GetOrAdd<ClipRegion>();
        clip.Layer = SortingLayers.Chips;
        clip.Shape = [.. cells.Select(cell => new Box((Vector2)cell * s, ((Vector2)cell + Vector2.One) * s).Transformed(toParent))];
        clip.Enabled = true;
    }

    private Mesh MeshOrNew() => mesh ??= new Mesh(Owner.Name + "_SRMesh");
}
