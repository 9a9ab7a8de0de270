using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A coloured chip that swaps between two colours after each move; the match rule sees the current one.</summary>
public sealed class ChangeChip : IChip, IColored, IColored2, IDefaultSlotContent, IDestroyable, INeedToBeSetup, IShuffled,
    IGeneratedWithProbability
{
    private const float ChangeTime = 0.1f;

    private const string NextSprite = "chips/change_next_{color}";

    public ItemColor color { get; set; } = ItemColor.Red;

    public ItemColor color1 { get; set; } = ItemColor.Red;

    public ItemColor color2 { get; set; } = ItemColor.Blue;

    public int destroyReward => 1;

    /// <summary>The badge of the colour that the chip turns to next. No repaint reaches it: the chip sets it itself.</summary>
    public SpriteRenderer? nextView { get; init; }

    /// <summary>The colour that the next move brings.</summary>
    public ItemColor next => color == color2 ? color1 : color2;

    public override void Initialize()
    {
        Owner.LocalPosition = Vector2.Zero;
        Owner.SetActive(true);
        base.Initialize();
    }

    public bool CanBeSetInNewSlot(LevelDesign design, SlotSettings slot) => false;

    /// <summary>The design's colours of chips arrive mapped to the attempt's; "color2" does not, so the stage's mask maps it here.</summary>
    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
        Repaint(this, info["color"].ItemColor);
        color1 = info["color"].ItemColor;
        var second = info.HasParameter("color2") ? info["color2"].ItemColor : ItemColor.Unknown;
        var mask = SessionInfo.current?.colorMask ?? [];
        color2 = second == ItemColor.Unknown
            ? OtherColour(mask.Values.ToList(), color1)
            : mask.GetValueOrDefault(second, second);
        ShowNext();
    }

    public void OnSetup(Slot slot)
    {
        var colours = ChipRules.StageColours();
        Util.Shuffle(colours);
        Repaint(this, colours[0]);
        color1 = colours[0];
        color2 = colours.Count > 1 ? colours[1] : colours[0];
        ShowNext();
    }

    /// <summary>Turns to the other colour, or to the second from any colour that is neither.</summary>
    public float ChangeColor()
    {
        Repaint(this, next);
        ShowNext();
        animator.OrNull()?.Play("Awake");
        sound.OrNull()?.Play("Change");
        return ChangeTime;
    }

    public IEnumerator Destroying()
    {
        this.Score("GM_Change");
        animator.OrNull()?.Play("Destroying");
        sound.OrNull()?.Play("Destroying");
        yield break;
    }

    public override IEnumerable<string> GetSoundNames() => ["Change", .. base.GetSoundNames()];

    public override void Serialize(XElement xml) => xml.Write(("color", (int)color), ("color2", (int)color2));

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
        ChipXml.ReadColour(xml, slotContent);
        ChipXml.ReadColour(xml, slotContent, "color2");
    }

    /// <summary>Also once the builder has given the chip its colour, which may be another's.</summary>
    protected override void Start()
    {
        base.Start();
        ShowNext();
    }

    private void ShowNext()
    {
        if (nextView.IsAlive() && TemplateParts.ColorVariants(NextSprite).FirstOrDefault(variant => variant.color == next) is { } badge)
        {
            nextView.Sprite = badge.sprite;
        }
    }

    private static ItemColor OtherColour(List<ItemColor> colours, ItemColor first)
    {
        var others = colours.Where(colour => colour != first).ToList();
        return others.Count > 0 ? Rng.Play.Pick(others) : first;
    }
}
