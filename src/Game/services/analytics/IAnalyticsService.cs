namespace Tumblewick.Services;

/// <summary>Where analytics events go.</summary>
public interface IAnalyticsService
{
    /// <summary>Takes an event whose values are each a <see cref="string"/>, a <see cref="long"/> or a <see cref="double"/>.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetUserId(string id);

    void SetUserProperty(string name, string value);
}
