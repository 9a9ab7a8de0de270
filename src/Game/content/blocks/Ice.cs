using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// Ice over a chip, which it holds still and out of matches. One hit, or a match beside it, breaks it; after a move that broke
/// none, it spreads to a neighbour.
/// </summary>
public sealed partial class Ice : IBlock, ISounded, IDestroyable, INeedToBeSetup
{
    /// <summary>The template of the surface that draws the board's ice.</summary>
    public SlotRenderer? slotRenderer { get; set; }

    public static SlotRenderer? renderer
    {
        get => State.Renderer;
        set => State.Renderer = value;
    }

    public static bool crushed
    {
        get => State.Crushed;
        set => State.Crushed = value;
    }

    public int destroyReward => 1;

    private static IceState State => BoardState.Of<IceState>();

    public override bool CanItContainChip() => true;

    public override void Initialize()
    {
        base.Initialize();
        ListenToBreaks(OnNearDestroy);
    }

    public void OnSetupByContentInfo(Slot slot, SlotContent info) => EmitRenderer();

    public void OnSetup(Slot slot) => StartRoutine(RebuildAfterArrival());

    /// <summary>Makes the board's ice surface when there is none, in the shape of the stage file's ice.</summary>
    public void EmitRenderer()
    {
        if (renderer.IsAlive() || !slotRenderer.IsAlive())
        {
            return;
        }

        renderer = MergedSurface.Lay(slotRenderer, MergedSurface.DesignCells(Owner.Name));
    }

    /// <summary>Draws the surface over every ice that lasts.</summary>
    public void Rebuild()
    {
        EmitRenderer();
        if (renderer.IsAlive())
        {
            renderer.Rebuild([.. ILiveContentUtill.GetAll<Ice>(ice => !ice.destroying && ice.slot.IsAlive()).Select(ice => ice.slot!.position)]);
        }
    }

    public IEnumerator Destroying()
    {
        crushed = true;
        CoolerReaction.ResetCount(true);
        Rebuild();
        this.Score("GM_Ice");
        sound.OrNull()?.Play("Destroying");
        animator.OrNull()?.Play("Destroying");
        yield break;
    }

    public override void Serialize(XElement xml)
    {
    }

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
    }

    private IEnumerator RebuildAfterArrival()
    {
        while (animator.IsAlive() && animator.IsPlaying())
        {
            yield return null;
        }

        Rebuild();
    }

    /// <summary>A stone matched beside the ice leaves it whole. It is known by name, so that the ice needs nothing of the chips' family.</summary>
    private void OnNearDestroy(ISlotContent content)
    {
        if (!destroying && content is IChip && content.GetType().Name != "StoneChip" && this.IsMatchBeside(content))
        {
            slot!.HitAndScore();
        }
    }
}
