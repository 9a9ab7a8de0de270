namespace Tumblewick.Engine;

/// <summary>Where an object has been in the last two seconds or so.</summary>
internal sealed class PathHistory
{
    private const int Capacity = 128;

    private readonly (double Time, Vector2 Position)[] samples = new (double, Vector2)[Capacity];
    private int count;

    public bool IsEmpty => count == 0;

    public void Clear() => count = 0;

    public void Record(double time, Vector2 position)
    {
        var replacesLast = count > 0 && samples[(count - 1) % Capacity].Time == time;
        samples[(replacesLast ? count - 1 : count++) % Capacity] = (time, position);
    }

    /// <summary>The position at a time; the oldest or the newest one for a time outside the record.</summary>
    public Vector2 At(double time)
    {
        var later = samples[(count - 1) % Capacity];
        for (var i = count - 2; i >= Math.Max(0, count - Capacity) && time < later.Time; i--)
        {
            var earlier = samples[i % Capacity];
            if (time >= earlier.Time)
            {
                return Vector2.Lerp(earlier.Position, later.Position, (float)((time - earlier.Time) / (later.Time - earlier.Time)));
            }

            later = earlier;
        }

        return later.Position;
    }
}
