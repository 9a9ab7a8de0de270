namespace Tumblewick.Board;

/// <summary>
/// Feeds new chips into the board at an entry cell: while the board falls and the cell is empty, it makes one chip a cell upstream,
/// which then falls in. The stage gives each cell the chances and switches of the special kinds that it may make.
/// </summary>
public sealed partial class SlotGenerator : ISlotModifier, IDefaultSlotContent, INeedToBeSetup
{
    private const string EntryName = "Generator";

    /// <summary>Colours queued for the next plain chips, first in first out; a restored snapshot fills it.</summary>
    public List<ItemColor> charge { get; } = [];

    public static bool initialized => Tables.Initialized;

    /// <summary>The kinds made by chance, each with the chance of every generator cell, in the order of the loaded templates.</summary>
    public static OrderedDictionary<IChip, GeneratedWithProbability> probabilityPrefabs => Tables.Probability;

    /// <summary>The kinds made while a goal needs them, each with the switch of every generator cell.</summary>
    public static OrderedDictionary<IChip, GeneratedWithCondition> conditionPrefabs => Tables.Condition;

    private static GeneratedKinds Tables => World.State<GeneratedKinds>();

    public static bool IsTagVisible(SlotSettings slot) => slot.HasContent(EntryName);

    public static void InitializeContent()
    {
        probabilityPrefabs.Clear();
        conditionPrefabs.Clear();
        foreach (var template in ContentUtill.GetPrefabList<IChip>().Where(chip => chip is IGenerated))
        {
            if (template is IGeneratedWithProbability)
            {
                probabilityPrefabs.Add(template, new GeneratedWithProbability());
            }

            if (template is IGeneratedWithCondition condition)
            {
                conditionPrefabs.Add(template, new GeneratedWithCondition(condition));
            }
        }

        Tables.Initialized = true;
    }

    /// <summary>Only cells of the top row take a generator by themselves.</summary>
    public bool CanBeSetInNewSlot(LevelDesign design, SlotSettings slot) => slot.position.y == (design.deep ? design.deepHeight : design.height) - 1;

    public void OnSetupByContentInfo(Slot slot, SlotContent info)
    {
        foreach (var (template, controller) in probabilityPrefabs)
        {
            controller.SetProbabilityMask(slot.position, info[Key(GeneratedWithProbability.keyFormat, template)].Float);
        }

        foreach (var (template, controller) in conditionPrefabs)
        {
            controller.SetConditionMask(slot.position, info[Key(GeneratedWithCondition.keyFormat, template)].Bool);
        }

        ReadCharge(info);
        StartRoutine(Routine());
    }

    /// <summary>A generator made during play has no settings, and makes nothing.</summary>
    public void OnSetup(Slot slot)
    {
    }

    public override void Initialize()
    {
        base.Initialize();
        if (!initialized)
        {
            InitializeContent();
        }
    }

    private static string Key(string format, IChip template) => string.Format(CultureInfo.InvariantCulture, format, template.Owner.Name);

    private sealed class GeneratedKinds
    {
        public bool Initialized { get; set; }

        public OrderedDictionary<IChip, GeneratedWithProbability> Probability { get; } = [];

        public OrderedDictionary<IChip, GeneratedWithCondition> Condition { get; } = [];
    }
}
