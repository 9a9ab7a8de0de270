namespace Tumblewick.Engine;

/// <summary>A small seeded generator whose sequence is the same on every machine and runtime.</summary>
public sealed class RandomStream(int seed)
{
    private ulong state = Start(seed);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>Any 32-bit integer.</summary>
    public int Integer => (int)(Next() >> 32);

    public Vector2 InsideUnitCircle => Vector2.UnitX.Rotated(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="max"/>; min for an empty range.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)((Next() >> 32) * (ulong)((long)max - min) >> 32));

    public float Range(float min, float max) => min + ((max - min) * Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Goes back to the sequence that a new stream of this seed gives.</summary>
    public void Restart(int seed) => state = Start(seed);

    private static ulong Start(int seed) => (uint)seed * 0xD1342543DE82EF95UL;

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
