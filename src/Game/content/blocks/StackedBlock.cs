using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// A block drawn as a stack of layer objects, index i standing for layer i + 1: each lost layer takes its object away, playing the
/// debris that lies switched off under it.
/// </summary>
public abstract class StackedBlock : IBlock, ILayered, IDestroyable, INeedToBeSetup
{
    public SceneObject[] layerObjects { get; set; } = [];

    public int layer { get; set; }

    public virtual int destroyReward => 3;

    public virtual int destroyLayerReward => 1;

    public override bool destroying => base.destroying;

    public abstract int GetLayerCount();

    public abstract void OnChangeLayer(int layer);

    public abstract IEnumerator Destroying();

    public override void Initialize()
    {
        base.Initialize();
        layer = GetLayerCount();
    }

    public virtual void OnSetupByContentInfo(Slot slot, SlotContent info) => ShowLayers(info.Number("layer"));

    /// <summary>
    /// Puts the block at the given layer quietly, as it stands when it appears: the objects above go without debris, sound or
    /// score. A layer outside the kind's range shows as the nearest that it has.
    /// </summary>
    public void ShowLayers(int count)
    {
        layer = Math.Clamp(count, 1, GetLayerCount());
        for (var index = layerObjects.Length - 1; index >= layer; index--)
        {
            if (layerObjects[index].IsAlive())
            {
                layerObjects[index].Destroy();
            }
        }
    }

    public void OnSetup(Slot slot)
    {
    }

    public override void Serialize(XElement xml) => xml.Write(("layer", layer));

    public override void Deserialize(XElement xml, SlotContent slotContent) => slotContent.Read(xml, "layer");

    /// <summary>Takes away the layer objects from the last down to the one at <paramref name="from"/>.</summary>
    protected void DropLayers(int from)
    {
        for (var index = layerObjects.Length - 1; index >= from; index--)
        {
            DropLayer(index);
        }
    }

    /// <summary>Takes away one layer object, playing the debris under it where the object was.</summary>
    protected void DropLayer(int index)
    {
        if (index < 0 || index >= layerObjects.Length || !layerObjects[index].IsAlive())
        {
            return;
        }

        var part = layerObjects[index];
        if (part.GetInChildren<IEffect>(includeInactive: true) is { } debris)
        {
            debris.Owner.SetParent(null);
            IEffect.JoinBoard(debris.Owner);
            debris.Initialize();
            debris.Play();
        }

        part.Destroy();
    }
}
