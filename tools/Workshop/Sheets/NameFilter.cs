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
        var chosen = all.Where(item => texts is [] || texts.Any(text => nameOf(item).Contains(text, StringComparison.OrdinalIgnoreCase))).ToList();
        return chosen is [] ? throw new HostException($"No name holds {string.Join(" or ", texts)}.") : chosen;
    }
}
