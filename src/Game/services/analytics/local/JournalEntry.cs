namespace Tumblewick.Services;

/// <summary>One line of a <see cref="Journal"/>.</summary>
internal sealed record JournalEntry(DateTime Time, string Event, IReadOnlyList<KeyValuePair<string, object>> Values, string? User = null);
