using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>The area bomb: it blasts its own cell, the eight around it and the four two cells away, all at once.</summary>
public class SimpleBomb : IChip, IColored, IBomb, INeedToBeSetup
{
    /// <summary>The bomb belongs to a booster.</summary>
    public bool isBooster { get; init; }

    public ItemColor _color { get; set; } = ItemColor.Unknown;

    public ItemColor color
    {
        get => _color;
        set => _color = value;
    }

    public int destroyReward => 3;

    /// <summary>The blast, in the order in which it is hit: the bomb's cell, its eight neighbours, then the four cells two away.</summary>
    public static List<Slot> Area(int2 centre)
    {
        IEnumerable<int2> cells =
        [
            centre,
            .. Utils.allSides.Select(side => centre + side),
            .. ((Side[])[Side.Left, Side.Right, Side.Top, Side.Bottom]).Select(side => centre + (side.ToInt2() * 2)),
        ];
        return [.. cells.Select(cell => Slot.allActive.GetValueOrDefault(cell)).OfType<Slot>()];
    }

    public void Explode() => BombKit.Explode(this);

    public IEnumerator Destroying()
    {
        BombKit.ReportGauge(this);
        sound.OrNull()?.Play("Destroying");
        animator.OrNull()?.Play("Destroying");
        var centre = slot.IsAlive() ? slot.position : Cell(Owner.Position);
        var area = Area(centre);
        var context = new HitContext(area, HitReason.BombExplosion, BombKit.HasCarpet(slot));
        foreach (var cell in area)
        {
            if (!isBooster && cell.GetCurrentContent() is JarChip jar)
            {
                jar.BombHit(color);
            }
            else
            {
                cell.HitAndScore(context);
            }
        }

        BombKit.EmitDestroyingEffect(this, Owner.Position, color);
        yield return Wait.Seconds(0.05f);
        GameCamera.main.OrNull()?.Shake(0.1f, 0.1f);
        yield return Wait.Seconds(0.05f);
    }

    public void OnSetupByContentInfo(Slot slot, SlotContent info) => Repaint(this, info["color"].ItemColor);

    public void OnSetup(Slot slot) => Repaint(this, BombKit.Settled(color));

    public override void Serialize(XElement xml) => xml.Write(("color", (int)color));

    public override void Deserialize(XElement xml, SlotContent slotContent) => ChipXml.ReadColour(xml, slotContent);

    /// <summary>The cell under a point of the board, for a bomb that no cell holds any more.</summary>
    internal static int2 Cell(Vector2 point) =>
        new((int)MathF.Floor(point.X / Project.main.slot_offset), (int)MathF.Floor(point.Y / Project.main.slot_offset));
}
