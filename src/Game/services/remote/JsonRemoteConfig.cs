namespace Tumblewick.Services;

/// <summary>
/// Remote settings from one JSON document, in a file or at an http(s) address. The last values put in force are kept in the data
/// folder, and serve when a later fetch from the same source fails.
/// </summary>
internal sealed class JsonRemoteConfig(RemoteSourceSettings settings) : IRemoteConfigService
{
    private const string CacheFile = "remote-settings.cache.json";

    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Snapshot? _active;
    private Snapshot? _fetched;

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

    public void Fetch(TimeSpan cacheExpiry, Action onComplete)
    {
        var source = settings.Source;
        if (string.IsNullOrWhiteSpace(source))
        {
            ServiceReplies.Post(onComplete);
            return;
        }

        _active ??= DataFiles.ReadJson<Snapshot>(CacheFile) is { } cached && cached.Source == source ? cached : null;

        // Only a server needs sparing; a file is read each time, so that an edit shows at the next start.
        if (RemoteDocument.IsWebAddress(source) && _active is not null && (Clock.UtcNow - _active.FetchedAt).Duration() < cacheExpiry)
        {
            ServiceReplies.Post(onComplete);
            return;
        }

        var reading = RemoteDocument.ReadAsync(source, TimeSpan.FromSeconds(settings.TimeoutSeconds));
        ServiceReplies.After(reading, () =>
        {
            Receive(source, reading);
            onComplete();
        });
    }

    public void ActivateFetched()
    {
        if (_fetched is not null)
        {
            (_active, _fetched) = (_fetched, null);
            DataFiles.WriteJson(CacheFile, _active);
        }
    }

    public string GetString(string key) => _active?.Values.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    private void Receive(string source, Task<Dictionary<string, string>> reading)
    {
        if (reading.IsCompletedSuccessfully)
        {
            _fetched = new Snapshot(source, Clock.UtcNow, reading.Result);
        }
        else
        {
            Log.Warning($"The remote settings can't be fetched: {reading.Exception?.InnerException?.Message ?? "no answer in time"}");
        }
    }

    private sealed record Snapshot(string Source, DateTime FetchedAt, Dictionary<string, string> Values);
}
