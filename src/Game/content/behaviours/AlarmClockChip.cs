using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>A coloured chip with a countdown of moves. One that reaches 0 before the goals are met rings and loses the stage.</summary>
public sealed partial class AlarmClockChip : IChip, IColored, ICountDown, IDestroyable, INeedToBeSetup, IGeneratedWithCondition
{
    public ItemColor _color { get; set; } = ItemColor.Red;

    /// <summary>Made during play: the next count-down only clears this, so that the move that made it costs nothing.</summary>
    public bool firstCount { get; set; }

    public int _countdown { get; set; }

    /// <summary>At or below this the clock plays its warning after each move.</summary>
    public static int ActionValue => 5;

    public IEffect? clockEffect { get; init; }

    /// <summary>Shows the countdown.</summary>
    public CountdownFace? TxtCount { get; init; }

    public ItemColor color
    {
        get => _color;
        set => _color = value;
    }

    public int countdown
    {
        get => _countdown;
        set
        {
            _countdown = value;
            TxtCount.OrNull()?.Show(value);
        }
    }

    public int destroyReward => 1;

    public void SetCountDown(int value) => countdown = value;

    public int AddCountDown(int value) => countdown += value;

    public int CountDown(int value)
    {
        if (firstCount)
        {
            firstCount = false;
            return countdown;
        }

        countdown -= value;
        animator.OrNull()?.Play("Tick");
        return countdown;
    }

    /// <summary>The warning.</summary>
    public void Action() => animator.OrNull()?.Play("Damage");

    /// <summary>The ring; answers how long it lasts.</summary>
    public float Boom()
    {
        animator.OrNull()?.Play("Action");
        sound.OrNull()?.Play("Action");
        return 1;
    }

    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
        Repaint(this, info["color"].ItemColor);
        countdown = info["countdown"].Int;
    }

    public void OnSetup(Slot slot)
    {
        Repaint(this, ChipRules.StageColour());
        countdown = SessionInfo.current?.design.AlarmClockCount ?? 5;
        firstCount = true;
    }

    /// <summary>Nothing in play asks this: generators decide on clocks by the stage's goals.</summary>
    public bool GenerationCondition() => SessionInfo.current is { } session && !session.IsCompleteTarget();

    /// <summary>For the stage editor: the design's generator in this slot may make clocks.</summary>
    public static bool IsTagVisible(SlotSettings slot) => ChipRules.GeneratorSwitch(slot, nameof(AlarmClockChip)) != 0;

    public IEnumerator Destroying()
    {
        this.Score("GM_Alarm");
        animator.OrNull()?.Play("Destroying");
        sound.OrNull()?.Play("Destroying");
        yield return null;
    }

    public override IEnumerable<string> GetAnimationNames() => ["Damage", "Action", "Tick", .. base.GetAnimationNames()];

    public override IEnumerable<string> GetSoundNames() => ["Action", .. base.GetSoundNames()];

    public override void Serialize(XElement xml) => xml.Write(("color", (int)color), ("countdown", countdown));

    public override void Deserialize(XElement xml, SlotContent slotContent)
    {
        ChipXml.ReadColour(xml, slotContent);
        slotContent.Read(xml, "countdown");
    }
}
