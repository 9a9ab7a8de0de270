namespace Tumblewick.Workshop;

/// <summary>
/// Holds what the sources ask for against what the content offers, for one kind of name. An exact ask that nothing offers is
/// missing, as is a composed one that matches nothing; an offer that no ask matches, exactly or by its pattern, is unused.
/// </summary>
internal sealed class NameLedger(string kind, IReadOnlyList<Known> offered)
{
    /// <summary>Asks that must be met: a missing one is a fault.</summary>
    public List<Ask> Required { get; } = [];

    /// <summary>Asks that use an offer when they match one, and are no fault when they match none.</summary>
    public List<Ask> Optional { get; } = [];

    public IEnumerable<(string File, int Line, string Message)> Faults()
    {
        var names = offered.Select(known => known.Name).ToHashSet(StringComparer.Ordinal);
        var used = new HashSet<string>(StringComparer.Ordinal);
        foreach (var ask in Required.Concat(Optional).Where(ask => !ask.IsComposed && names.Contains(ask.Pattern)))
        {
            used.Add(ask.Pattern);
        }

        var composed = Required.Concat(Optional).Where(ask => ask.IsComposed).DistinctBy(ask => ask.Pattern).ToList();
        var matchedBy = composed.ToDictionary(ask => ask.Pattern, ask => Matching(ask, names));
        used.UnionWith(matchedBy.Values.SelectMany(matched => matched));

        foreach (var ask in Required.Where(ask => ask.IsComposed ? matchedBy[ask.Pattern] is [] : !names.Contains(ask.Pattern)))
        {
            var what = ask.IsComposed ? $"no {kind} matches '{ask.Shown}'" : $"there is no {kind} '{ask.Pattern}'";
            yield return (ask.File, ask.Line, $"{what}.");
        }

        foreach (var known in offered.Where(known => !used.Contains(known.Name)))
        {
            yield return (known.File, known.Line, $"nothing asks for the {kind} '{known.Name}'.");
        }
    }

    private static List<string> Matching(Ask ask, HashSet<string> names)
    {
        var pattern = ask.ToRegex();
        return [.. names.Where(name => pattern.IsMatch(name))];
    }
}
