namespace Tumblewick.Services;

/// <summary>Attribution that goes no further than a local journal.</summary>
internal sealed class JournalAttribution(Journal journal) : IAttributionService
{
    public Journal Journal => journal;

    public void Track(string name, IReadOnlyDictionary<string, string> values) =>
        journal.Add(name, [.. values.Select(pair => new KeyValuePair<string, object>(pair.Key, pair.Value))]);
}
