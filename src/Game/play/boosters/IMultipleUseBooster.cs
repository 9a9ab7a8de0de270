namespace Tumblewick.Play;

/// <summary>
/// A booster that waits for the player to pick a slot; offered while the session lets multiple-use boosters be chosen. While it waits
/// the board's input is in click mode and reports to it; whatever way the wait ends, the input goes back to the regular mode.
/// </summary>
public abstract class IMultipleUseBooster : IBooster
{
    private const float Poll = 0.1f;

    private readonly List<Slot> accepted = [];
    private Slot? taken;
    private bool lit;
    private bool holdingInput;

    public bool canceled { get; private set; }

    /// <summary>The booster waits for its slot, and may still be cancelled.</summary>
    public bool IsWaiting => holdingInput && !canceled;

    /// <summary>The slot picked for this run, or null.</summary>
    public Slot? slot { get; protected set; }

    public override void Initialize()
    {
        base.Initialize();
        canceled = false;
        animator = null;
    }

    public void Cancel() => canceled = true;

    public bool IsCanceled() => canceled;

    public override IEnumerable<string> GetSoundNames() => ["Active"];

    /// <summary>Hands the board's input back and unlights the accepted slots; harmless when it has nothing to give back.</summary>
    public void Release()
    {
        if (holdingInput)
        {
            holdingInput = false;
            if (ControlAssistant.main.IsAlive())
            {
                ControlAssistant.main.ChangeMode(ControlAssistant.ControlMode.Regular);
                var input = ControlAssistant.main;
                input.onClick = input.onClick - OnSlotClick ?? delegate { };
            }
        }

        if (lit)
        {
            lit = false;
            accepted.Where(cell => cell.IsAlive()).ToList().ForEach(cell => cell.animator.OrNull()?.Play("Unlight"));
        }
    }

    /// <summary>Which slots the kind accepts.</summary>
    protected abstract bool Accepts(Slot slot);

    /// <summary>The kind's pick honours the tutorial's interaction limit.</summary>
    protected virtual bool Limited => false;

    /// <summary>The kind lights its accepted slots while it waits.</summary>
    protected virtual bool Lights => true;

    /// <summary>The accepted slots of the pick, for a kind that works on more than the picked one.</summary>
    protected IReadOnlyList<Slot> Accepted => accepted;

    /// <summary>Waits for an accepted slot or the cancel; afterwards <see cref="slot"/> holds the pick, or null when cancelled.</summary>
    protected IEnumerator PickSlot()
    {
        accepted.Clear();
        accepted.AddRange(Slot.allActive.Values.Where(Accepts));
        if (Lights)
        {
            lit = true;
            foreach (var cell in accepted)
            {
                cell.Highlight();
                cell.animator.OrNull()?.Play("Highlight");
            }
        }

        taken = null;
        holdingInput = true;
        ControlAssistant.main.ChangeMode(ControlAssistant.ControlMode.Click);
        ControlAssistant.main.onClick += OnSlotClick;
        while (!canceled && !(taken.IsAlive() && accepted.Contains(taken)))
        {
            yield return Wait.Seconds(Poll);
        }

        Release();
        slot = canceled ? null : taken;
        if (canceled)
        {
            EndMode();
        }
    }

    private void OnSlotClick(Slot? clicked)
    {
        if (clicked.IsAlive() && (!Limited || Slot.IsInteractive(clicked)))
        {
            taken = clicked;
        }
    }
}
