using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>The plain fruit: it matches by colour, falls, and is the one content kept in a pool.</summary>
public sealed partial class SimpleChip : IChip, IColored, IDestroyable, IDefaultSlotContent, INeedToBeSetup, IShuffled
{
    public const string PoolName = ContentUtill.Folder + "SimpleChip";

    private const int PoolSize = 200;

    public ItemColor _color { get; set; } = ItemColor.Red;

    /// <summary>On its first emission the chip is kept across scene loads, since pooled chips outlive the game scene.</summary>
    public bool _FirstInit { get; set; } = true;

    public ItemColor color
    {
        get => _color;
        set => _color = value;
    }

    public int destroyReward => 1;

    /// <summary>Fills the pool once, ahead of the first stage.</summary>
    public static void ObjectPoolLoad()
    {
        if (Pools.Exists(PoolName))
        {
            return;
        }

        if (Templates.Find(PoolName) is null)
        {
            Log.Error($"There is no template '{PoolName}' to pool.");
            return;
        }

        Pools.Create(PoolName, PoolSize);
    }

    /// <summary>A chip from the pool, or null when there is no pool.</summary>
    public static SceneObject? GetSimpleChip() => Pools.Take(PoolName);

    public override void Initialize()
    {
        if (_FirstInit)
        {
            Owner.KeepAcrossScenes();
            _FirstInit = false;
        }

        Owner.LocalPosition = Vector2.Zero;
        Owner.SetActive(true);
        base.Initialize();
        if (animator.IsAlive())
        {
            animator.Enabled = true;
        }
    }

    public bool CanBeSetInNewSlot(LevelDesign design, SlotSettings slot) => true;

    public void OnSetupByContentInfo(Slot slot, SlotContent info) => Repaint(this, info["color"].ItemColor);

    public void OnSetup(Slot slot) => Repaint(this, ChooseColor());

    public IEnumerator Destroying()
    {
        if (IsGetGameScore && SessionInfo.current is { } session)
        {
            var points = session.MatchPoint(1);
            UseGameScore();
            EventMessegeMgr.SendMsg(
                "event_InGameAddScoreEffect",
                new EventParametar("par_Slot", slot),
                new EventParametar("par_Count", points),
                new EventParametar("par_Color", color));
        }

        SpineAnimation(SlotContentAnimation.Destroying, false);
        animator.OrNull()?.Play("Destroying");
        yield break;
    }

    public override void Serialize(XElement xml) => xml.Write(("color", (int)color));

    public override void Deserialize(XElement xml, SlotContent slotContent) => ChipXml.ReadColour(xml, slotContent);
}
