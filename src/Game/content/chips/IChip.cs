namespace Tumblewick.Content;

/// <summary>A content that falls. Every live chip runs its own falling routine for as long as it lives.</summary>
public abstract partial class IChip : ISlotContent
{
    private const string GoldGlovesTemplate = "GoldGloves";

    /// <summary>World units per second; 0 at rest.</summary>
    public float velocity { get; set; }

    /// <summary>The chip is on its way between slots. The rule takes the board for still when no chip is.</summary>
    public bool falling { get; set; }

    /// <summary>The unit direction from where the chip is to the centre of the slot that it belongs to.</summary>
    public Vector2 FallingMoveVector { get; set; }

    /// <summary>The chip takes part in mixes of special chips, and the move search counts a swap of two such chips as a move.</summary>
    public bool isMixChip { get; init; }

    /// <summary>While false the falling routine leaves the chip where it is.</summary>
    public bool IsChipPhysics { get; set; }

    /// <summary>The chip was made away from its slot's centre, and has not yet taken its first step.</summary>
    public bool IsFirstPhysics { get; set; }

    /// <summary>The chip has come into a new slot, and asks for a match where it lands.</summary>
    public bool toLand { get; set; }

    /// <summary>The chips in a fall step.</summary>
    public static List<IChip> fallingChips => World.State<FallingChips>().Chips;

    public SceneObject? GoldGloves { get; private set; }

    public override void Initialize()
    {
        toLand = false;
        velocity = 0;
        Owner.LocalScale = Vector2.One;
        falling = false;
        IsChipPhysics = true;
        base.Initialize();
        IsFirstPhysics = false;
        StartRoutine(FallingRoutine());
    }

    public override void OnKill()
    {
        StopAllRoutines();
        fallingChips.Remove(this);
        base.OnKill();
    }

    /// <summary>The chip has come to rest.</summary>
    public virtual void OnLand()
    {
        if (animator.IsAlive())
        {
            animator.Stop("Landing");
            animator.Play("Landing");
        }

        if (!destroying)
        {
            SpineAnimation(SlotContentAnimation.Landing, false);
        }

        if (isActiveContent)
        {
            sound.OrNull()?.Play("Landing");
        }
    }

    /// <summary>A bump on the way, at a slot's centre.</summary>
    public void PhysicsLand()
    {
        animator.OrNull()?.Play("Landing");
        if (isActiveContent)
        {
            sound.OrNull()?.Play("Landing");
        }
    }

    public void InitFallingMoveVector() => FallingMoveVector = (-Owner.LocalPosition).Normalized();

    public void ShowGoldGloves()
    {
        if (!GoldGloves.IsAlive())
        {
            GoldGloves = ContentUtill.GetPrefab(GoldGlovesTemplate).Instantiate(Owner);
            GoldGloves.Name = GoldGlovesTemplate;
            GoldGloves.Reset();
        }

        GoldGloves.SetActive(true);
    }

    public void HideGoldGloves() => GoldGloves.OrNull()?.SetActive(false);

    /// <summary>Takes the chip out of its slot, as the shuffle does before it deals the chips again.</summary>
    public void ParentRemove()
    {
        if (slot.IsAlive())
        {
            slot.chip = null;
        }
    }

    private sealed class FallingChips
    {
        public List<IChip> Chips { get; } = [];
    }
}
