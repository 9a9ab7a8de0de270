/*
 * Narrows a list to the items whose names hold at least one of the texts given on the command
 * line, ignoring case.
 */
using System.CommandLine;

namespace Tumblewick.Workshop;

/// <summary>The <c>--only</c> option of a sheet.</summary>
internal sealed class NameFilter
{
    public Option<string[]> Option { get; } = new("--only")
    {
        Description = "Take only those whose name holds one of these texts.",
        HelpName = "TEXT",
        AllowMultipleArgumentsPerToken = true,
    };

    /// <exception cref="HostException">Nothing is left.</exception>
    public List<T> Apply<T>(ParseResult line, IEnumerable<T> all, Func<T, string> nameOf)
    {
        var texts = line.GetValue(Option) ?? [];
        // With no texts everything is wanted; with "box" and "wall", either one is enough.
        bool IsWanted(string name) => texts is [] || texts.Any(text => name.Contains(text, StringComparison.OrdinalIgnoreCase));

        var chosen = all.Where(item => IsWanted(nameOf(item))).ToList();
        // Callers can count on at least one item, since an empty result throws.
        return chosen is [] ? throw new HostException($"No name holds {string.Join(" or ", texts)}.") : chosen;
    }
}
