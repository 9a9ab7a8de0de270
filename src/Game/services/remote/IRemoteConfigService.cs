namespace Tumblewick.Services;

/// <summary>Texts by key that can change without a release.</summary>
public interface IRemoteConfigService
{
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Fetches, unless the last values are younger than the expiry. It always completes, on a later frame.</summary>
    void Fetch(TimeSpan cacheExpiry, Action onComplete);

    /// <summary>Puts the fetched values in force. After a failed fetch the earlier ones stay.</summary>
    void ActivateFetched();

    /// <summary>The value in force, else the default, else the empty text.</summary>
    string GetString(string key);
}
