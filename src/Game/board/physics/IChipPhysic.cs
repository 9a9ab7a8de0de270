namespace Tumblewick.Board;

/// <summary>A stage's falling strategy: given a chip's cell, the cell that the chip moves into next.</summary>
public abstract class IChipPhysic
{
    private const string Suffix = "ChipPhysic";

    /// <summary>One strategy of each kind, by its key: "Straight" and "Realistic".</summary>
    public static IReadOnlyDictionary<string, IChipPhysic> physics => Strategies.ByKey;

    /// <summary>The strategy of a stage that names none, or one that does not exist.</summary>
    public static IChipPhysic defaultPhysic => Strategies.Default;

    private static Registry Strategies => World.State<Registry>();

    public static bool IsAvailableForFalling(Slot? slot) => slot.IsAlive() && !slot.chip.IsAlive() && !slot.block.IsAlive();

    public static string GetName(IChipPhysic physic) => physic.GetType().Name.NameFormat("", Suffix, addSpaces: false);

    /// <summary>The strategy under a stage's key, or the default.</summary>
    public static IChipPhysic Get(string key) => physics.GetValueOrDefault(key) ?? defaultPhysic;

    /// <summary>Where the chip of the cell moves next, or null; <paramref name="side"/> is always <see cref="Side.Null"/>.</summary>
    public abstract Slot? GetFallingSlot(Slot slot, out Side side);

    /// <summary>The next cell of the chip's path, also when a chip that is still falling holds it.</summary>
    public abstract Slot? GetNextChipSlot(Slot slot);

    /// <summary>Runs once per board, after the cells are linked.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>One of the cells that pass, each as likely as the others; null when none does.</summary>
    protected static Slot? PickFalling(Slot slot, Func<Slot?, bool> condition)
    {
        Slot? found = null;
        var count = 0;
        foreach (var target in slot.falling.Values)
        {
            if (condition(target) && count++ == 0)
            {
                found = target;
            }
        }

        return count <= 1 ? found : slot.falling.Values.Where(condition).ElementAt(Rng.Play.Range(0, count));
    }

    private sealed class Registry
    {
        public Registry()
        {
            var kinds = typeof(IChipPhysic).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(IChipPhysic)) && !type.IsAbstract)
                .OrderBy(type => type.FullName, StringComparer.Ordinal);
            foreach (var kind in kinds)
            {
                var physic = (IChipPhysic)Activator.CreateInstance(kind)!;
                ByKey[GetName(physic)] = physic;
            }

            Default = ByKey.Values.FirstOrDefault(physic => physic is IDefault) ?? ByKey.Values.First();
        }

        public OrderedDictionary<string, IChipPhysic> ByKey { get; } = [];

        public IChipPhysic Default { get; }
    }
}
