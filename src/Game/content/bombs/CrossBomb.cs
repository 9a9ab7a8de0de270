using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// The line bomb: it fires lines outward in its flagged directions, one ring of cells every 0.01 s, over holes and up to the edge of
/// the active area. Which template fires which way is written on the template.
/// </summary>
public partial class CrossBomb : IChip, IColored, IBomb, INeedToBeSetup
{
    private const float RingPause = 0.01f;

    /// <summary>The most rings that a line runs.</summary>
    public int radius { get; init; } = 20;

    public bool top { get; init; }

    public bool topRight { get; init; }

    public bool right { get; init; }

    public bool bottomRight { get; init; }

    public bool bottom { get; init; }

    public bool bottomLeft { get; init; }

    public bool left { get; init; }

    public bool topLeft { get; init; }

    public bool CameraShake { get; init; }

    /// <summary>A line stops at a bell, which is still hit, and a jar on a line takes the bomb's colour.</summary>
    public bool BellBlock { get; init; }

    public ItemColor _color { get; set; } = ItemColor.Unknown;

    public ItemColor color
    {
        get => _color;
        set => _color = value;
    }

    public int destroyReward => 3;

    /// <summary>The flagged directions, from the top clockwise.</summary>
    public IEnumerable<Side> Sides() => Utils.Flagged(top, topRight, right, bottomRight, bottom, bottomLeft, left, topLeft);

    public void Explode() => BombKit.Explode(this);

    public override void Initialize()
    {
        base.Initialize();
        if (!skeleton.IsAlive())
        {
            animator.OrNull()?.Play("Awake");
        }
    }

    public override void OnCreateDestroyingEffect(IEffect effect)
    {
        if (effect is LineExplosionEffect lines && Sides().Any())
        {
            lines.SetSides([.. Sides()]);
        }
    }

    public IEnumerator Destroying()
    {
        BombKit.ReportGauge(this);
        sound.OrNull()?.Play("Destroying");
        animator.OrNull()?.Play("Destroying");
        SpineAnimation(SlotContentAnimation.Destroying, false);
        var centre = slot.IsAlive() ? slot.position : SimpleBomb.Cell(Owner.Position);
        var sides = Sides().ToList();
        Func<int2, bool>? atBell = BellBlock ? HoldsBell : null;
        var lines = Lines(centre, sides, radius, atBell);

        // A jar on a line takes the bomb's colour instead of a hit, and the firing passes over it.
        List<int2> hit = [];
        foreach (var jar in BellBlock ? lines.Where(cell => cell.IsAlive() && cell.GetCurrentContent() is JarChip) : [])
        {
            hit.Add(jar.position);
            ((JarChip)jar.GetCurrentContent()!).BombHit(color);
        }

        var context = new HitContext(lines, HitReason.BombExplosion, BombKit.HasCarpet(slot));
        slot.OrNull()?.Hit(context);
        if (CameraShake)
        {
            GameCamera.main.OrNull()?.Shake(0.05f, 0.05f);
        }

        foreach (var ring in Rings(centre, sides, radius, atBell))
        {
            ring.ForEach(cell => Hit(cell, 0, Side.Null, hit, context));
            yield return Wait.Seconds(RingPause);
        }
    }

    public void OnSetupByContentInfo(Slot slot, SlotContent info) => Repaint(this, info["color"].ItemColor);

    public void OnSetup(Slot slot) => Repaint(this, BombKit.Settled(color));

    public override void Serialize(XElement xml) => xml.Write(("color", (int)color));

    public override void Deserialize(XElement xml, SlotContent slotContent) => ChipXml.ReadColour(xml, slotContent);

    private static bool HoldsBell(int2 cell) => Slot.allActive.GetValueOrDefault(cell) is { } slot && slot.chip is BellChip;
}
