using Tumblewick.Data;
using Tumblewick.Services;

namespace Tumblewick.Tests.Game;

/// <summary>One player's device over several runs of the app, with a campaign of three stages.</summary>
internal sealed class Player : IAnalyticsService, IDisposable
{
    private readonly ManualClock clock = new();

    public Player() => Host = Launch(new PreferenceStore());

    public HeadlessHost Host { get; private set; }

    /// <summary>The analytics events so far, each as its name and values with blanks between.</summary>
    public List<string> Events { get; } = [];

    /// <summary>Quits the app and starts it again.</summary>
    public void Restart()
    {
        Host.Dispose();
        Host = Launch(Host.World.Setup.Preferences);
    }

    /// <summary>Starts again with only what had been stored, as after a crash.</summary>
    public void Crash()
    {
        var survivor = new PreferenceStore();
        survivor.SetString("UserData", Preferences.GetString("UserData"));
        Host.Dispose();
        Host = Launch(survivor);
    }

    public void Wait(TimeSpan span) => clock.Advance(span);

    public void Dispose() => Host.Dispose();

    void IAnalyticsService.LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Events.Add(string.Join(' ', [name, .. parameters.Select(parameter => $"{parameter.Key}={parameter.Value}")]));

    void IAnalyticsService.SetUserId(string id)
    {
    }

    void IAnalyticsService.SetUserProperty(string name, string value)
    {
    }

    private HeadlessHost Launch(PreferenceStore preferences)
    {
        var host = new HeadlessHost(new WorldSetup { Clock = clock, Preferences = preferences });
        Backends.Current.Analytics = this;
        Table_stage_database.Data = new(Enumerable.Range(1, 3).ToDictionary(
            stage => stage, stage => new Table_stage_database { index = stage, star1 = 100, star2 = 200, star3 = 300, Coincount = 50 }));
        return host;
    }
}
