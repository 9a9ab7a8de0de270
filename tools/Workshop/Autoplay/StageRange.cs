/*
 * Turns the text of a stage option into an inclusive range and lists its numbers.
 */
namespace Tumblewick.Workshop;

/// <summary>Stages written as "A-B" or "N".</summary>
internal readonly record struct StageRange(int First, int Last)
{
    /// <summary>
    /// Both ends count: 3 to 5 gives 5 - 3 + 1 = 3 stages.
    /// </summary>
    public IEnumerable<int> Stages => Enumerable.Range(First, Last - First + 1);

    /// <exception cref="HostException">The text is no range of stage numbers.</exception>
    public static StageRange Parse(string text)
    {
        var parts = text.Split('-');
        // For "7" parts[0] and parts[^1] are the same part, giving 7 to 7. NumberStyles.None
        // admits digits only, so spaces and signs fail.
        if (parts.Length is 1 or 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var first)
            && int.TryParse(parts[^1], NumberStyles.None, CultureInfo.InvariantCulture, out var last)
            && first >= 1 && last >= first)
        {
            return new StageRange(first, last);
        }

        throw new HostException($"'{text}' is no range of stages: write A-B with 1 <= A <= B, or one number.");
    }
}
