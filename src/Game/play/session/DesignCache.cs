using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Tumblewick.Board;

namespace Tumblewick.Play;

/// <summary>
/// The designs read from stage files, by stage number. Only the <see cref="Kept"/> most recently used stay whole; of the others
/// only the star thresholds stay, as they may have been edited in place and the stage map reads them for every button. A design
/// read again after it was let go is the file's, with its remembered thresholds put back.
/// </summary>
public sealed class DesignCache : IEnumerable<KeyValuePair<int, LevelDesign>>
{
    /// <summary>A stage's design is some 30 KB; a player keeps a few stages close together, and the campaign holds 500.</summary>
    public const int Kept = 32;

    private readonly Dictionary<int, (LevelDesign Design, long Used)> designs = [];
    private readonly Dictionary<int, StageStars> stars = [];
    private long uses;

    public int Count => designs.Count;

    /// <summary>Keeps the design under its number, in place of any other, as the most recently used.</summary>
    public LevelDesign this[int number]
    {
        get => TryGetValue(number, out var design) ? design : throw new KeyNotFoundException($"No design of stage {number} is kept.");
        set
        {
            designs[number] = (value, ++uses);
            stars.Remove(number);
            if (designs.Count > Kept)
            {
                LetGoOfOldest();
            }
        }
    }

    /// <summary>The kept design, which becomes the most recently used.</summary>
    public bool TryGetValue(int number, [MaybeNullWhen(false)] out LevelDesign design)
    {
        if (designs.TryGetValue(number, out var entry))
        {
            designs[number] = (entry.Design, ++uses);
            design = entry.Design;
            return true;
        }

        design = null;
        return false;
    }

    /// <summary>The thresholds of a kept design as they stand, or those remembered of one let go; this uses no design.</summary>
    public bool TryGetStars(int number, out StageStars thresholds)
    {
        if (designs.TryGetValue(number, out var entry))
        {
            thresholds = StageStars.Of(entry.Design);
            return true;
        }

        return stars.TryGetValue(number, out thresholds);
    }

    /// <summary>Remembers the thresholds of a design that is read but not kept.</summary>
    public void RememberStars(int number, LevelDesign design) => stars[number] = StageStars.Of(design);

    /// <summary>Forgets the stage altogether, its thresholds too: its file has changed.</summary>
    public bool Remove(int number) => designs.Remove(number) | stars.Remove(number);

    public void Clear()
    {
        designs.Clear();
        stars.Clear();
    }

    public IEnumerator<KeyValuePair<int, LevelDesign>> GetEnumerator() =>
        designs.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.Design)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void LetGoOfOldest()
    {
        var oldest = designs.MinBy(entry => entry.Value.Used);
        designs.Remove(oldest.Key);
        stars[oldest.Key] = StageStars.Of(oldest.Value.Design);
    }
}
