using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A cooler over a cell without a chip. Nothing removes it; its reaction freezes its neighbours now and then.</summary>
public sealed partial class CoolerBlock : IBlock
{
    private const string Blow = "Gimmick_cooler_action";
    private const string Rest = "Gimmick_cooler_wait";

    /// <summary>The cells of the board's coolers, rebuilt when the level has been created.</summary>
    public static List<Slot>? coolerList
    {
        get => BoardState.Of<IceState>().Coolers;
        set => BoardState.Of<IceState>().Coolers = value;
    }

    public override bool CanItContainChip() => false;

    public override void Initialize()
    {
        base.Initialize();
        Project.onLevelCreate.AddListener(GetCoolerList);
    }

    public override void OnKill()
    {
        Project.onLevelCreate.RemoveListener(GetCoolerList);
        CoolerReaction.ResetCount(false);
        coolerList?.Clear();
        base.OnKill();
    }

    public static void GetCoolerList() =>
        coolerList = [.. Slot.allActive.Values.Where(slot => slot.GetCurrentContent() is CoolerBlock)];

    /// <summary>Blows, and answers how long the blow lasts.</summary>
    public float StartAnim()
    {
        if (!skeleton.IsAlive())
        {
            sound.OrNull()?.Play("Action");
            return 0;
        }

        var duration = skeleton.Play(Blow, loop: false);
        skeleton.Queue(Rest, loop: false);
        sound.OrNull()?.Play("Action");
        return duration;
    }

    public override void Serialize(XElement xml)
    {
    }

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
    }
}
