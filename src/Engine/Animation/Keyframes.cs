using System.Runtime.CompilerServices;

namespace Tumblewick.Engine;

/// <summary>One number over the course of a clip or of a particle's life, written <c>[0, (0.2f, 1, Ease.Out), 0]</c>. Immutable.</summary>
[CollectionBuilder(typeof(Keyframes), nameof(Of))]
public sealed class Keyframes : IEnumerable<Keyframe>
{
    private readonly (float At, float Value, Ease Ease)[] keys;

    private Keyframes((float, float, Ease)[] keys) => this.keys = keys;

    public static Keyframes Of(params ReadOnlySpan<Keyframe> keys)
    {
        if (keys.IsEmpty)
        {
            throw new ArgumentException("A track needs at least one key.", nameof(keys));
        }

        var placed = new (float At, float Value, Ease Ease)[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            placed[i] = (keys[i].At ?? (float)i / Math.Max(1, keys.Length - 1), keys[i].Value, keys[i].Ease);
            if (placed[i].At is < 0 or > 1 || (i > 0 && placed[i].At < placed[i - 1].At))
            {
                throw new ArgumentException($"Key {i} lies at {placed[i].At}: keys run in order from 0 to 1.", nameof(keys));
            }
        }

        return new Keyframes(placed);
    }

    /// <summary>The value at a share of the whole; the first and last values hold outside their keys.</summary>
    public float At(float progress)
    {
        if (progress < keys[0].At)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (progress < to.At)
            {
                return float.Lerp(from.Value, to.Value, to.Ease.At((progress - from.At) / (to.At - from.At)));
            }
        }

        return keys[^1].Value;
    }

    public IEnumerator<Keyframe> GetEnumerator() => keys.Select(key => new Keyframe(key.At, key.Value, key.Ease)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
