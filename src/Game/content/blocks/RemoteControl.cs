using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>
/// A remote control under the cheese of its group. When the group's last slice is gone, it completes itself: that is the one hit
/// that it takes.
/// </summary>
public sealed partial class RemoteControl : IBigModifier, IDestroyable, IGroupable, INeedToBeSetup, IGoalExclusive, ISizedObject
{
    /// <summary>The pictures of the sizes 1 × 2, 2 × 4 and 3 × 6; the turned sizes show them turned.</summary>
    public SpriteRenderer[] Tiles { get; set; } = [];

    public int GroupID { get; set; }

    public Size size { get; set; }

    /// <summary>The live cheese tiles of each remote control's group on the current board.</summary>
    public static Dictionary<int, List<CheeseTile>> RemoteDics => BoardState.Of<RemoteGroups>().Groups;

    public int destroyReward => 3;

    public override IEnumerable<int2> Shape()
    {
        var (width, height) = Extent(size);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                yield return new int2(x, y);
            }
        }
    }

    public override Color GetEditorColor() => new(1, 1, 0, 0.7f);

    public void SetSize(SlotContent entry) => size = (Size)entry.Number("size");

    public override void Initialize()
    {
        base.Initialize();
        Project.onLevelCreate.AddListener(AddGroup);
        Project.onSlotContentDestroyed.AddListener(OnContentDestroyed);
    }

    public override void OnKill()
    {
        Project.onLevelCreate.RemoveListener(AddGroup);
        Project.onSlotContentDestroyed.RemoveListener(OnContentDestroyed);
        base.OnKill();
    }

    public override int Hit(HitContext? context) => context is { reason: HitReason.Complete } ? base.Hit(context) : 0;

    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
        GroupID = info.Number("group");
        size = (Size)info.Number("size");
        SetRemoteTile(size);
        SetDirection(size);
    }

    public void OnSetup(Slot slot)
    {
    }

    public bool IsCompatibleWithGoal(ILevelGoal goal) =>
        goal is CollectionGoal { target: var target } && target.IsAlive() && (target == this || EqualContent(target));

    public void AddGroup() => RemoteDics.TryAdd(GroupID, []);

    public bool CheckGroupCondition() => RemoteDics.TryGetValue(GroupID, out var tiles) && tiles.Count == 0;

    public void RemoveGroup()
    {
        RemoteDics.Remove(GroupID);
        if (slot.IsAlive() && slot.GetModifier(modifier => modifier is RemoteControl) is { } remote)
        {
            remote.Hit(new HitContext(HitReason.Complete, hasCarpet: false));
        }

        if (slot.IsAlive())
        {
            EventMessegeMgr.SendMsg("event_InGameShowScoreEffect", slot);
        }
    }

    public IEnumerator Destroying()
    {
        RemoveGroup();
        sound.OrNull()?.Play("Destroying");
        this.Score("GM_Remote");
        yield break;
    }

    /// <summary>The centre of the picture, where the goal's icon starts.</summary>
    public Vector2 GetCentorPosition(Size size) =>
        Tiles.Length > (int)size % 3 && Tiles[(int)size % 3].IsAlive() ? Tiles[(int)size % 3].Owner.Position : Owner.Position;

    public override void Serialize(XElement xml) => xml.Write(("group", GroupID), ("size", (int)size));

    public override void Deserialize(XElement xml, SlotContent slotContent) => slotContent.Read(xml, "group", "size");

    private void SetRemoteTile(Size size)
    {
        for (var index = 0; index < Tiles.Length; index++)
        {
            Tiles[index].Owner.SetActive(index == (int)size % 3);
        }
    }

    /// <summary>
    /// Turns the pictures for the turned sizes, and centres them on the covered cells. The object itself stays unturned, so that its
    /// cells' offsets keep their sense.
    /// </summary>
    private void SetDirection(Size size)
    {
        var turned = IsTurned(size);
        var (width, height) = Extent(size);
        var cell = Project.main.OrNull()?.slot_offset ?? 140 / Sprite.PixelsPerUnit;
        foreach (var tile in Tiles)
        {
            tile.Owner.LocalRotation = turned ? 90 : 0;
            tile.Owner.LocalScale = new Vector2(1, turned ? -1 : 1);
            tile.Owner.LocalPosition = new Vector2((width - 1) * cell / 2f, (height - 1) * cell / 2f);
        }
    }

    private void OnContentDestroyed(ISlotContent content)
    {
        if (content is CheeseTile && CheckGroupCondition())
        {
            RemoveGroup();
        }
    }
}
