namespace Varnok.GameCore;

/// <summary>
/// A linear congruential generator whose sequence is fixed by its seed. A draw with a key depends on the key and the seed alone,
/// and leaves the sequence where it was.
/// </summary>
public sealed class URandom(int seed)
{
    private const int m = 325648;
    private const int c = 270312;
    private const int a = 123856;
    private const int KeyHashFactor = 31;
    private const int KeyHashModulus = 9651348;
    private const float KeyCodeModulus = 7645289;

    public readonly int seed = seed;
    private int last = seed;

    public URandom() : this(Rng.Play.Range(int.MinValue, int.MaxValue)) { }

    /// <summary>The generator that lasts for the run.</summary>
    public static URandom main => World.State<URandom>();

    /// <summary>A value from 0 up to, but not including, 1.</summary>
    public float Value(string? key = null) => MathF.Abs((float)Advance(key) % m / m);

    public bool Chance(float probability, string? key = null) => Value(key) < probability;

    public float Range(float min, float max, string? key = null) => MathF.Min(min, max) + MathF.Abs(max - min) * Value(key);

    /// <summary>An integer between the bounds, both included, in whichever order they are given.</summary>
    public int Range(int min, int max, string? key = null)
    {
        float low = Math.Min(min, max);
        float high = Math.Max(min, max);
        return (int)(low + (high + 1 - low) * Value(key));
    }

    public float Range(FloatRange range, string? key = null) => Range(range.min, range.max, key);

    public int Range(IntRange range, string? key = null) => Range(range.min, range.max, key);

    public int Seed(string? key = null) => Advance(key) % m;

    public URandom NewRandom(string? key = null) => new(Seed(key));

    /// <summary>One of the values, or the default when there is none.</summary>
    public T? ValueRange<T>(string? key, params T[] values) => values.GetRandom(this, key);

    /// <summary>One of the choices, each as likely as its share of the total weight.</summary>
    public T? ValueByProbability<T>(IReadOnlyList<Event<T>>? events, string? key = null)
    {
        if (events is null)
        {
            return default;
        }

        var remaining = events.Sum(choice => choice.probability) * Value(key);
        foreach (var choice in events)
        {
            remaining -= choice.probability;
            if (remaining <= 0)
            {
                return choice.info;
            }
        }

        return default;
    }

    private static int CodeOf(string key)
    {
        var hash = key.Aggregate(0, (sum, unit) => unchecked(sum * KeyHashFactor + unit));
        return (int)(MathF.Pow(hash % KeyHashModulus, 3) % KeyCodeModulus);
    }

    private int Advance(string? key)
    {
        unchecked
        {
            if (!key.IsNullOrEmpty())
            {
                return c + a * (CodeOf(key) + seed);
            }

            last = (c + last * a) % m;
            return c + a * last;
        }
    }

    /// <summary>One weighted choice.</summary>
    public readonly record struct Event<T>(T info, float probability);
}
