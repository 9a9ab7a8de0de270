namespace Tumblewick.Engine;

/// <summary>The random numbers of one particle. They follow from its seed and number alone, so nothing is stored between pictures.</summary>
internal struct ParticleDice(int seed, int particle)
{
    private uint state = (uint)seed * 0x9E3779B1 + (uint)particle * 0x85EBCA77;

    public float Next()
    {
        var z = state += 0x27D4EB2F;
        z = (z ^ (z >> 16)) * 0x7FEB352D;
        z = (z ^ (z >> 15)) * 0x846CA68B;
        return ((z ^ (z >> 16)) >> 8) / (float)(1 << 24);
    }

    public float Roll(Spread spread) => spread.At(Next());

    public T Pick<T>(IReadOnlyList<T> items) => items[Math.Min(items.Count - 1, (int)(Next() * items.Count))];
}
