using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A colourless chip that points at a neighbour and turns a quarter clockwise after each move. A match there breaks it.</summary>
public sealed class CompassChip : IChip, IDestroyable, INeedToBeSetup
{
    private const string SideKey = "side";

    public int _maxFrame { get; init; } = 10;

    /// <summary>The needle, turned to show the direction.</summary>
    public SceneObject? Axis { get; init; }

    public Side side { get; set; } = Side.Top;

    public int destroyReward => 1;

    public override void Initialize()
    {
        base.Initialize();
        Project.onSlotContentPrepareToDestroy.AddListener(OnPointedDestroying);
        side = Side.Top;
        if (Axis.IsAlive())
        {
            Axis.LocalRotation = side.ToAngle();
        }

        animator.OrNull()?.Play("Idle");
    }

    public override void OnKill()
    {
        Project.onSlotContentPrepareToDestroy.RemoveListener(OnPointedDestroying);
        base.OnKill();
    }

    /// <summary>A quarter turn clockwise: top, right, bottom, left.</summary>
    public void NextDirection()
    {
        var from = side.ToAngle();
        if (side.IsStraight())
        {
            side = side.RotateSide(-2);
        }

        animator.OrNull()?.Stop("Idle");
        sound.OrNull()?.Play("Turn");
        StartRoutine(CompassAction(from, side.ToAngle()));
    }

    public IEnumerator Destroying()
    {
        this.Score("GM_Compass");
        sound.OrNull()?.Play("Destroying");
        animator.OrNull()?.Play("Destroying");
        yield break;
    }

    public override IEnumerable<string> GetSoundNames() => ["Turn", .. base.GetSoundNames()];

    /// <summary>A stage file sets nothing, and the compass points up; a restored snapshot turns it back to where it pointed.</summary>
    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
        if (info.HasParameter(SideKey) && (Side)info[SideKey].Int is var pointed && pointed.IsStraight())
        {
            side = pointed;
            if (Axis.IsAlive())
            {
                Axis.LocalRotation = side.ToAngle();
            }
        }
    }

    public void OnSetup(Slot slot)
    {
    }

    /// <summary>The way it points, which every move turns, so that a resumed stage keeps it.</summary>
    public override void Serialize(XElement xml) => xml.Write((SideKey, (int)side));

    public override void Deserialize(XElement xml, SlotContent slotContent) => slotContent.Read(xml, SideKey);

    /// <summary>Turns the needle the shorter way over <see cref="_maxFrame"/> frames and more.</summary>
    private IEnumerator CompassAction(float from, float to)
    {
        var turn = ((to - from + 540) % 360) - 180;
        for (var t = 0; t <= _maxFrame; t++)
        {
            if (Axis.IsAlive())
            {
                Axis.LocalRotation = from + (turn * t / _maxFrame);
            }

            yield return Wait.EndOfFrame;
        }

        animator.OrNull()?.Play("Idle");
    }

    private void OnPointedDestroying(ISlotContent content)
    {
        if (!ChipRules.WasMatched(content) || !slot.IsAlive() || slot.GetCurrentContent() is IBlock)
        {
            return;
        }

        if (slot[side] is { } pointed && pointed.IsAlive() && content.slot == pointed)
        {
            slot.Hit(null);
        }
    }
}
