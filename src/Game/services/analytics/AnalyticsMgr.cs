namespace Oltar;

/// <summary>Sends the game's events to the analytics service. It never reports a failure to its caller.</summary>
public sealed class AnalyticsMgr : Singleton<AnalyticsMgr>
{
    /// <summary>The service's standard key for a stage number.</summary>
    public const string LevelKey = "level";

    private static IAnalyticsService Service => Backends.Current.Analytics;

    /// <summary>Sends an event. Texts, whole numbers, floats and flags go in their order; any other value is left out.</summary>
    public void EventLog(string eventName, params AnalyticsParametar[]? args)
    {
        var parameters = new List<KeyValuePair<string, object>>();
        foreach (var arg in args ?? [])
        {
            if (AsSent(arg.Value) is { } value)
            {
                parameters.Add(new(arg.Key, value));
            }
        }

        Service.LogEvent(eventName, parameters);
    }

    public void SetUserID(string id) => Service.SetUserId(id);

    public void SetUserProperty(string name, string value) => Service.SetUserProperty(name, value);

    // Hooks for a service that has to be told of sessions and screens. The present one follows neither.
    public void Init()
    {
    }

    public void ScreenView(string name, string className)
    {
    }

    public void ScreenView(UIBase screen)
    {
    }

    public void AppStart()
    {
    }

    public void AppPause()
    {
    }

    public void AppResume()
    {
    }

    private static object? AsSent(object? value) => value switch
    {
        string or long or double => value,
        int number => (long)number,
        float number => (double)number,
        bool flag => flag.ToString(),
        _ => null,
    };
}
