using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A bulb over a cell without a chip. Hits and matches beside it light it; when all bulbs are lit, they go together.</summary>
public sealed partial class BulbBlock : IBlock, IDestroyable, INeedToBeSetup
{
    private const string LitKey = "lit";

    public bool LightOn { get; private set; }

    /// <summary>The bulbs of the current board, rebuilt when the level has been created.</summary>
    public static List<BulbBlock>? bulbs
    {
        get => BoardState.Of<Bulbs>().List;
        set => BoardState.Of<Bulbs>().List = value;
    }

    public int destroyReward => 3;

    public override bool CanItContainChip() => false;

    public override void Initialize()
    {
        base.Initialize();
        LightOn = false;
        ListenToBreaks(OnNearDestroy);
        Project.onLevelCreate.AddListener(GetBulbList);
    }

    public override void OnKill()
    {
        Project.onLevelCreate.RemoveListener(GetBulbList);
        bulbs?.Clear();
        base.OnKill();
    }

    /// <summary>Only the reaction's completing hit destroys a bulb; any other lights it.</summary>
    public override int Hit(HitContext? context)
    {
        if (context is { reason: HitReason.Complete })
        {
            return base.Hit(context);
        }

        if (Admits(context))
        {
            Light();
        }

        return 0;
    }

    public void Light()
    {
        if (LightOn)
        {
            return;
        }

        LightOn = true;
        animator.OrNull()?.Play("Action");
        sound.OrNull()?.Play("Action");
    }

    public static void GetBulbList() => bulbs = [.. Slot.allActive.Values.Select(slot => slot.GetCurrentContent()).OfType<BulbBlock>()];

    /// <summary>A stage file sets nothing; a restored snapshot lights the bulbs that were lit.</summary>
    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
        if (info.HasParameter(LitKey) && info[LitKey].Bool)
        {
            Light();
        }
    }

    public void OnSetup(Slot slot)
    {
    }

    public IEnumerator Destroying()
    {
        this.Score("GM_Bulb");
        sound.OrNull()?.Play("Destroying");
        animator.OrNull()?.Play("Destroying");
        yield break;
    }

    public override IEnumerable<string> GetSoundNames() => [.. base.GetSoundNames(), "Action"];

    /// <summary>A lit bulb stays lit in the snapshot, or a resumed stage would ask the player to light it again.</summary>
    public override void Serialize(XElement xml) => xml.Write((LitKey, LightOn ? 1 : 0));

    public override void Deserialize(XElement xml, SlotContent slotContent) => slotContent.Read(xml, LitKey);

    private void OnNearDestroy(ISlotContent content)
    {
        if (content is IChip && this.IsMatchBeside(content))
        {
            Light();
        }
    }

    private sealed class Bulbs
    {
        public List<BulbBlock>? List { get; set; }
    }
}
