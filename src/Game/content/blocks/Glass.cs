/*
 * Holds a pane of up to three layers and keeps its picture in step with the layer number.
 * Initialize fills the layers, stage info may set fewer, and OnChangeLayer redraws, scores and
 * emits the effect. Destroying plays the final break.
 */
using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A pane under the chip. It loses a layer whenever its cell is hit, by a match on it or a blast.</summary>
public sealed partial class Glass : ISlotModifier, ILayered, IDestroyable, IGoalExclusive, INeedToBeSetup
{
    public SpriteRenderer? Icon { get; set; }

    public Sprite[] sprites { get; set; } = [];

    public int layer { get; set; }

    public int destroyReward => 3;

    public int destroyLayerReward => 0;

    public int GetLayerCount() => 3;

    public override void Initialize()
    {
        base.Initialize();
        layer = GetLayerCount();
    }

    /// <summary>
    /// Fits a collection goal whose live target is this pane itself or content that EqualContent
    /// accepts.
    /// </summary>
    public bool IsCompatibleWithGoal(ILevelGoal goal) =>
        goal is CollectionGoal { target: var target } && target.IsAlive() && (target == this || EqualContent(target));

    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
        // Held to the range 1 to 3, so 0 becomes 1 and 7 becomes 3.
        layer = Math.Clamp(info.Number("layer"), 1, GetLayerCount());
        SetLayerImage();
    }

    public void OnSetup(Slot slot) => SetLayerImage();

    public void OnChangeLayer(int layer)
    {
        animator.OrNull()?.Play("LayerDown");
        sound.OrNull()?.Play("LayerDown");
        SetLayerImage();
        this.Score("GM_Glass");
        if (destroyingEffect.IsAlive())
        {
            var effect = ContentUtill.Emit(destroyingEffect);
            effect.Owner.Position = Owner.Position;
            OnCreateDestroyingEffect(effect);
            effect.Play();
        }
    }

    public IEnumerator Destroying()
    {
        sound.OrNull()?.Play("Destroying");
        // The final break scores under the same key as a layer change in OnChangeLayer.
        this.Score("GM_Glass");
        animator.OrNull()?.Play("Destroying");
        yield return null;
    }

    public override void Serialize(XElement xml) => xml.Write(("layer", layer));

    public override void Deserialize(XElement xml, SlotContent slotContent) => slotContent.Read(xml, "layer");

    private void SetLayerImage()
    {
        if (Icon.IsAlive() && sprites.Length > 0)
        {
            // Layer 3 shows sprites[2] and layer 1 shows sprites[0]; the clamp keeps layer 0 on
            // the first sprite.
            Icon.Sprite = sprites[Math.Clamp(layer - 1, 0, sprites.Length - 1)];
        }
    }
}
