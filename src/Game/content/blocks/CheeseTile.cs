/*
 * Keeps a two-layer tile under a chip and its place in a group of RemoteControl.RemoteDics. Setup
 * reads the group and layer, AddGroup enters the tile in the group's list at level start, and
 * Destroying takes it out again. GroupID is the key for both steps, so it must be set before the
 * level starts. The layer number also picks the sprite and the crumbs.
 */
using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A slice of cheese under the chip, of a remote control's group. Its cell's hits eat it; the last slice of a group frees the remote.</summary>
public sealed partial class CheeseTile : ISlotModifier, IDestroyable, ILayered, INeedToBeSetup, IGroupable, IGoalExclusive
{
    public SpriteRenderer? Icon { get; set; }

    public Sprite[] sprites { get; set; } = [];

    public int layer { get; set; }

    public int GroupID { get; set; }

    public int destroyReward => 3;

    public int destroyLayerReward => 0;

    public int GetLayerCount() => 2;

    /// <summary>Whether a cell of the stage design holds cheese.</summary>
    public static bool IsTagVisible(SlotSettings slot) => slot.HasContent("CheeseTile");

    public override void Initialize()
    {
        base.Initialize();
        // OnSetup sets no layer, so without stage info this full count stands.
        layer = GetLayerCount();
        Project.onLevelStart.AddListener(AddGroup);
    }

    public override void OnKill()
    {
        Project.onLevelStart.RemoveListener(AddGroup);
        base.OnKill();
    }

    /// <summary>
    /// The goal is matched through the remote: its target must belong to the RemoteControl prefab,
    /// not to the cheese.
    /// </summary>
    public bool IsCompatibleWithGoal(ILevelGoal goal) =>
        goal is CollectionGoal { target: var target } && target.IsAlive() && target.Owner == ContentUtill.GetPrefab("RemoteControl");

    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
        GroupID = info.Number("group");
        // Held to the range 1 to 2, so 0 becomes 1 and 5 becomes 2.
        layer = Math.Clamp(info.Number("layer"), 1, GetLayerCount());
        SetLayerImage();
    }

    public void OnSetup(Slot slot) => SetLayerImage();

    public void AddGroup()
    {
        // Joins only a group that already has an entry; with none for this GroupID nothing
        // happens. The Contains check keeps a repeated call from listing the tile twice.
        if (RemoteControl.RemoteDics.TryGetValue(GroupID, out var tiles) && !tiles.Contains(this))
        {
            tiles.Add(this);
        }
    }

    public bool CheckGroupCondition() => false;

    public void RemoveGroup()
    {
        if (RemoteControl.RemoteDics.TryGetValue(GroupID, out var tiles))
        {
            tiles.Remove(this);
        }
    }

    public void OnChangeLayer(int layer)
    {
        animator.OrNull()?.Play("LayerDown");
        sound.OrNull()?.Play("LayerDown");
        SetLayerImage();
        this.Score("GM_Cheese");
        if (destroyingEffect.IsAlive())
        {
            // Set before Emit, because the row is written to destroyingEffect and not to the
            // emitted effect.
            SetEffectTexture(layer);
            var effect = ContentUtill.Emit(destroyingEffect);
            effect.Owner.Position = Owner.Position;
            OnCreateDestroyingEffect(effect);
            effect.Play();
        }
    }

    public override void OnStartDestroying()
    {
        base.OnStartDestroying();
        SetEffectTexture(layer);
    }

    public IEnumerator Destroying()
    {
        RemoveGroup();
        animator.OrNull()?.Play("Destroying");
        sound.OrNull()?.Play("Destroying");
        yield break;
    }

    public override void Serialize(XElement xml) => xml.Write(("group", GroupID), ("layer", layer));

    public override void Deserialize(XElement xml, SlotContent slotContent) => slotContent.Read(xml, "group", "layer");

    private void SetLayerImage()
    {
        if (Icon.IsAlive() && sprites.Length > 0)
        {
            // Layers count from 1 and sprites from 0: layer 2 shows sprites[1], layer 1 shows
            // sprites[0], and the clamp keeps layer 0 on sprites[0].
            Icon.Sprite = sprites[Math.Clamp(layer - 1, 0, sprites.Length - 1)];
        }
    }

    /// <summary>The crumbs of the first slice are the rind's, those of a deeper one the cheese's own.</summary>
    private void SetEffectTexture(int layer)
    {
        if (destroyingEffect.IsAlive() && destroyingEffect.Owner.GetInChildren<ParticleSystem>(includeInactive: true) is { } crumbs)
        {
            crumbs.Row = layer == 1 ? 0 : 1;
        }
    }
}
