/*
 * Keeps a layer count and shows it by swapping one sprite instead of removing stacked objects.
 * Initialize sets the full count and starts listening to breaks, then OnSetupByContentInfo puts
 * the stage's own count in its place. Later losses come through OnChangeLayer, which redraws the
 * picture and plays the effects.
 */
using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A china cat over a cell without a chip. Hits crack it; a match beside it breaks it only once a single layer is left.</summary>
public sealed partial class StatueBlock : IBlock, ILayered, IDestroyable, INeedToBeSetup
{
    public SpriteRenderer? Icon { get; set; }

    public Sprite[] sprites { get; set; } = [];

    public IEffect? layerDownEffect { get; set; }

    public int layer { get; set; }

    public int destroyReward => 3;

    public int destroyLayerReward => 1;

    public override bool CanItContainChip() => false;

    public int GetLayerCount() => 3;

    public override void Initialize()
    {
        base.Initialize();
        layer = GetLayerCount();
        ListenToBreaks(OnNearDestroy);
    }

    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
        // Keeps the layer within 1 to 3: a stage value of 0 becomes 1, and 7 becomes 3.
        layer = Math.Clamp(info.Number("layer"), 1, GetLayerCount());
        ShowLayer();
    }

    public void OnSetup(Slot slot)
    {
    }

    public void OnChangeLayer(int layer)
    {
        this.Score("GM_Statue");
        sound.OrNull()?.Play("LayerDown");
        animator.OrNull()?.Play("LayerDown");
        // Reads the layer field, not the parameter that hides it here, so the field must already
        // hold the new value.
        ShowLayer();
        if (layerDownEffect.IsAlive())
        {
            var effect = ContentUtill.Emit(layerDownEffect);
            effect.Owner.Position = Owner.Position;
            OnCreateDestroyingEffect(effect);
            effect.Play();
        }
    }

    public IEnumerator Destroying()
    {
        sound.OrNull()?.Play("Destroying");
        yield return null;
    }

    public override void Serialize(XElement xml) => xml.Write(("layer", layer));

    public override void Deserialize(XElement xml, SlotContent slotContent) => slotContent.Read(xml, "layer");

    private void ShowLayer()
    {
        if (Icon.IsAlive() && sprites.Length > 0)
        {
            // Layer 1 shows index 0; the clamp keeps the index valid if there are fewer sprites
            // than layers.
            Icon.Sprite = sprites[Math.Clamp(layer - 1, 0, sprites.Length - 1)];
        }
    }

    private void OnNearDestroy(ISlotContent content)
    {
        if (layer == 1 && this.IsMatchBeside(content))
        {
            slot!.Hit(null);
        }
    }
}
