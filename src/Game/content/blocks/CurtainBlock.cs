using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// A curtain over four by three cells and their chips. Each plain chip of its colour destroyed anywhere sends it an icon; when the
/// last icon has arrived it opens. Bombs and matches over it change nothing.
/// </summary>
public sealed partial class CurtainBlock : IBigBlock, IDestroyable, INeedToBeSetup, ICollectable
{
    private const string CollectingEffect = "BlockCollectingEffect";
    private const string OpenAnimation = "Gimmick_curtain_destroy";

    private static readonly int2[] Cells =
    [
        new(0, 0), new(1, 0), new(2, 0), new(3, 0), new(0, 1), new(1, 1), new(2, 1), new(3, 1), new(0, 2), new(1, 2), new(2, 2), new(3, 2),
    ];

    /// <summary>The drawn curtain, hidden when it opens.</summary>
    public SceneObject? Content { get; set; }

    public SpriteRenderer? GoalIcon { get; set; }

    public Text? CountText { get; set; }

    public ItemColor color { get; set; }

    public int count { get; set; }

    public int destroyReward => 3;

    public override bool CanItContainChip() => true;

    public override IEnumerable<int2> Shape() => Cells;

    public override void Initialize()
    {
        base.Initialize();
        Project.onSlotContentPrepareToDestroy.AddListener(OnSomeDestroy);
    }

    public override void OnKill()
    {
        Project.onSlotContentPrepareToDestroy.RemoveListener(OnSomeDestroy);
        base.OnKill();
    }

    public override int Hit(HitContext? context) => context is { reason: HitReason.Reaction } ? base.Hit(context) : 0;

    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
        count = info.Number("count");
        ShowCount(count);
        Repaint(info.HasParameter("color") ? info["color"].ItemColor : ItemColor.Unknown);
    }

    public void OnSetup(Slot slot)
    {
    }

    /// <summary>Takes a colour; with none, one of the stage's that no other curtain has, so that curtains differ.</summary>
    public void Repaint(ItemColor newColor)
    {
        if (newColor == ItemColor.Unknown && SessionInfo.current is { } session)
        {
            newColor = session.GetUniqueColor();
        }

        color = newColor;
        GoalIcon.OrNull()?.Owner.GetAllInChildren<SetSpriteColor>(includeInactive: true).ForEach(view => view.SetColor(newColor, false));
    }

    /// <summary>An icon has arrived: the shown count catches up, and with none left the curtain opens.</summary>
    public void OnContentCollected(ISlotContent content)
    {
        ShowCount(count);
        if (count <= 0 && slot.IsAlive())
        {
            slot.Hit(new HitContext(HitReason.Reaction, hasCarpet: false));
        }
    }

    public IEnumerator Destroying()
    {
        Content.OrNull()?.SetActive(false);
        SpineAnimation(OpenAnimation, loop: false);
        SessionInfo.current!.rule.matchDate++;
        this.Score("GM_Curtain");
        sound.OrNull()?.Play("Destroying");
        animator.OrNull()?.Play("Destroying");
        yield break;
    }

    public override void Serialize(XElement xml) => xml.Write(("count", count), ("color", (int)color));

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
        slotContent.Read(xml, "count");
        ChipXml.ReadColour(xml, slotContent);
    }

    private void ShowCount(int shown)
    {
        if (CountText.IsAlive())
        {
            CountText.Value = shown.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void OnSomeDestroy(ISlotContent content)
    {
        if (count <= 0 || content is not SimpleChip chip || chip.color != color || destroying)
        {
            return;
        }

        count--;
        sound.OrNull()?.Play("Action");
        var effect = ContentUtill.Emit<CollectionEffect>(CollectingEffect);
        effect.Owner.Position = content.Owner.Position;
        effect.Repaint(color);
        var goal = GoalIcon.IsAlive() ? GoalIcon.Owner : Owner;
        effect.SetTarget(goal);
        effect.onReach = () =>
        {
            if (slot.IsAlive() && slot.block is ICollectable collector && slot.block.IsAlive())
            {
                collector.OnContentCollected(content);
            }
        };
        effect.Play();
    }
}
