using System.Xml.Linq;

namespace Tumblewick.Board;

/// <summary>The base of everything that lies in a slot: chips, which fall, blocks, which cover a slot, and modifiers, which lie under both.</summary>
public abstract partial class ISlotContent : ILiveContentUtill, ISounded, IAnimated
{
    public string shortName { get; init; } = "";

    /// <summary>The hit generation in which the content was made; it can be hit only by a later one. -1 can always be hit.</summary>
    public int birthDate { get; set; } = -1;

    /// <summary>The slot that holds the content; test it with <c>IsAlive()</c>.</summary>
    public Slot? slot { get; set; }

    public ContentAnimator? animator { get; private set; }

    public ContentSound? sound { get; private set; }

    /// <summary>The swap rule marks the contents of a move that it has found.</summary>
    public bool isMatchSolutions { get; set; }

    /// <summary>The effect played where the content begins to be destroyed; may be absent.</summary>
    public IEffect? destroyingEffect { get; set; }

    /// <summary>Whether the skeletal "Awake" animation loops.</summary>
    public bool AwakeAniLoop { get; init; }

    /// <summary>The content's rig, if it has one.</summary>
    public Rig? skeleton { get; set; }

    public List<AnimationInfo> animationList { get; init; } = [];

    /// <summary>The last hit that passed the first checks.</summary>
    public HitContext? context { get; private set; }

    public bool isGetGameScore { get; private set; }

    /// <summary>True while the content's score has not been taken yet.</summary>
    public bool IsGetGameScore => !isGetGameScore;

    public virtual bool destroying => _destroying;

    public IDestroyable? destroyable => this as IDestroyable;

    public ILayered? layered => this as ILayered;

    public IColored? colored => this as IColored;

    public bool isActiveContent => slot.IsAlive() && slot.isActiveSlot;

    private bool _destroying { get; set; }

    /// <summary>Puts the content into a slot, at its centre, and files it there as chip, block or modifier.</summary>
    public void Setup(Slot slot)
    {
        Owner.SetParent(slot.Owner, keepWorld: false);
        Owner.LocalPosition = Vector2.Zero;
        Owner.LocalScale = Vector2.One;
        this.slot = slot;
        slot.AttachContent(this);
    }

    public override void Initialize()
    {
        isGetGameScore = false;
        animator = Owner.Get<ContentAnimator>();
        sound = Owner.Get<ContentSound>();
        _destroying = false;
        context = null;
        if (animator.IsAlive())
        {
            // "Awake" never loops, so it ends by itself; "Idle" follows as soon as it has.
            animator.Play("Awake");
            animator.CompleteAndPlay("Idle");
        }

        if (skeleton.IsAlive())
        {
            skeleton.Owner.SetActive(true);
        }

        sound.OrNull()?.Play("Awake");
        SpineAnimation(SlotContentAnimation.Awake, AwakeAniLoop);
        isMatchSolutions = false;
    }

    public override void OnKill() => gravityLockers.Remove(this);

    /// <summary>Marks the content's score as taken, so that it is counted once.</summary>
    public void UseGameScore() => isGetGameScore = true;

    /// <summary>Marks the content as on its way out, so that nothing hits, counts or moves it again; the caller ends it.</summary>
    public void MarkDestroying() => _destroying = true;

    /// <summary>Ends the content at once, without its destroying sequence or any event. The caller has already replaced it.</summary>
    public void Hide()
    {
        _destroying = true;
        StopAllRoutines();
        Kill();
    }

    /// <summary>Writes the kind's own settings into its element of the stage snapshot.</summary>
    public abstract void Serialize(XElement xml);

    /// <summary>Reads the kind's own settings from its element of the snapshot into the content entry.</summary>
    public abstract void Deserialize(XElement xml, SlotContent slotContent);
}
