/*
 * Writes each analytics event to the journal with the user id that was set last, or with none
 * before the first SetUserId.
 */
namespace Tumblewick.Services;

/// <summary>Analytics that go no further than a local journal.</summary>
internal sealed class JournalAnalytics(Journal journal) : IAnalyticsService
{
    private string? _userId;

    public Journal Journal => journal;

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => journal.Add(name, parameters, _userId);

    public void SetUserId(string id) => _userId = id;

    /// <summary>
    /// A property becomes an event of its own and isn't added to later ones.
    /// </summary>
    public void SetUserProperty(string name, string value) => LogEvent("user_property", [new(name, value)]);
}
