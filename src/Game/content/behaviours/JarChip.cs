using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// A jar that the first match beside it, or the first hit, fills with a colour; from then on a match of that colour beside it, or
/// any hit, breaks it. Its colour is its own: no match rule sees it.
/// </summary>
public sealed class JarChip : IChip, IDestroyable, IFillable, INeedToBeSetup
{
    private const string JuiceKey = "color";
    private const string CountKey = "count";

    /// <summary>Tints the juice and the badge.</summary>
    public SetSpriteColor? colorsetter { get; init; }

    public SpriteProgressor? filler { get; init; }

    /// <summary>Shown once the jar holds a colour.</summary>
    public SceneObject? badge { get; init; }

    public int count { get; set; }

    public int max { get; set; } = 1;

    /// <summary><see cref="ItemColor.Unknown"/> while the jar is empty.</summary>
    public ItemColor color { get; private set; } = ItemColor.Unknown;

    public int destroyReward => 1;

    public bool isEmpty => color == ItemColor.Unknown;

    public override void Initialize()
    {
        base.Initialize();
        badge.OrNull()?.SetActive(!isEmpty);
        Project.onSlotContentPrepareToDestroy.AddListener(OnNeighbourDestroying);
    }

    public override void OnKill()
    {
        Project.onSlotContentPrepareToDestroy.RemoveListener(OnNeighbourDestroying);
        base.OnKill();
    }

    /// <summary>A stage file gives the size; a restored snapshot also gives the juice that was in the jar.</summary>
    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
        max = info["max"].Int;
        count = 0;
        color = ItemColor.Unknown;
        if (info.HasParameter(JuiceKey) && info[JuiceKey].ItemColor.IsPhysicalColor())
        {
            color = info[JuiceKey].ItemColor;
            count = info[CountKey].Int;
            ShowJuice();
            filler.OrNull()?.StartFill(count >= max ? 1 : count / (float)max);
        }
    }

    public void OnSetup(Slot slot)
    {
    }

    /// <summary>An empty jar takes its first hit as a filling, in a colour of the stage, and stays.</summary>
    public override int Hit(HitContext? context)
    {
        if (isEmpty && Admits(context))
        {
            FillJuice(ItemColor.Unknown);
            return 0;
        }

        return base.Hit(context);
    }

    /// <summary>A bomb's blast fills an empty jar with the bomb's colour, and breaks a filled one.</summary>
    public void BombHit(ItemColor bombColor)
    {
        if (isEmpty)
        {
            FillJuice(bombColor);
        }
        else
        {
            slot.OrNull()?.Hit(null);
        }
    }

    public void FillJuice(ItemColor juice)
    {
        if (ChipRules.IsCovered(this))
        {
            return;
        }

        color = juice == ItemColor.Unknown || !juice.IsPhysicalColor() ? ChipRules.StageColour() : juice;
        ShowJuice();
        filler.OrNull()?.StartFill(CalcFillAmount(1));
        animator.OrNull()?.Play("Fill");
        sound.OrNull()?.Play("Fill");
    }

    public float CalcFillAmount(int value)
    {
        count += value;
        return count >= max ? 1 : count / (float)max;
    }

    public IEnumerator Destroying()
    {
        sound.OrNull()?.Play("Destroying");
        this.Score("GM_Jar");
        animator.OrNull()?.Play("Destroying");
        yield break;
    }

    public override IEnumerable<string> GetAnimationNames() => ["Fill", .. base.GetAnimationNames()];

    public override IEnumerable<string> GetSoundNames() => ["Fill", .. base.GetSoundNames()];

    /// <summary>The size, and for a filled jar its juice and fill, so that a resumed stage keeps what the player poured.</summary>
    public override void Serialize(XElement xml)
    {
        xml.Write(("max", max));
        if (!isEmpty)
        {
            xml.Write((JuiceKey, (int)color), (CountKey, count));
        }
    }

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
        slotContent.Read(xml, "max");
        if (xml.Attribute(JuiceKey) is not null)
        {
            ChipXml.ReadColour(xml, slotContent, JuiceKey);
            slotContent.Read(xml, CountKey);
        }
    }

    private void ShowJuice()
    {
        colorsetter.OrNull()?.SetColor(color);
        badge.OrNull()?.GetAllInChildren<SetSpriteColor>(includeInactive: true).ForEach(view => view.SetColor(color));
        badge.OrNull()?.SetActive(true);
    }

    private void OnNeighbourDestroying(ISlotContent content)
    {
        if (destroying || content is not IColored coloured || !this.IsMatchBeside(content))
        {
            return;
        }

        if (isEmpty)
        {
            FillJuice(coloured.color);
        }
        else if (coloured.color == color)
        {
            slot!.Hit(null);
        }
    }
}
