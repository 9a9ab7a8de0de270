/*
 * Passes events on to analytics plug-ins. Awake subscribes to the log and creates one plug-in for
 * each known type, from its stored settings where there are any. The Event overloads all go
 * through Forward, and logged errors become events on the same path.
 */
namespace Tumblewick.Services;

/// <summary>The kit's analytics hub: it passes events and logged errors to its plug-ins. The game has none, so it sends nothing.</summary>
public sealed class MirrenAnalytics : ComponentAssistant<MirrenAnalytics>
{
    /// <summary>
    /// While this is false, Forward drops events, those for logged errors included.
    /// </summary>
    public bool log { get; set; } = true;

    public List<IAnalyticsIntegration> integrations { get; } = [];

    /// <summary>The stored settings of the plug-ins.</summary>
    public List<IntegrationSettings> parameters { get; init; } = [];

    public void Event(string name) => Forward(plugIn => plugIn.Event(name));

    public void Event(string name, double sum) => Forward(plugIn => plugIn.Event(name, sum));

    public void Event(string name, IReadOnlyDictionary<string, string> segmentation) => Forward(plugIn => plugIn.Event(name, segmentation));

    public void Event(string name, params string[] keys) => Forward(plugIn => plugIn.Event(name, keys));

    public void Event(string name, double sum, params string[] keys) => Forward(plugIn => plugIn.Event(name, sum, keys));

    protected override void Awake()
    {
        Log.Written += OnLogged;
        integrations.AddRange(IAnalyticsIntegration.allTypes.Select(Build));
        integrations.ForEach(plugIn => plugIn.Initialize());
    }

    protected override void OnDestroy() => Log.Written -= OnLogged;

    private IAnalyticsIntegration Build(Type kind)
    {
        var stored = parameters.Find(settings => settings.TypeName == kind.FullName);
        // Load gives null for JSON that can't be read. The plug-in is then created with its
        // defaults, as when nothing is stored, which takes a public parameterless constructor.
        return (stored is null ? null : IAnalyticsIntegration.Load(stored)) ?? (IAnalyticsIntegration)Activator.CreateInstance(kind)!;
    }

    private void Forward(Action<IAnalyticsIntegration> send)
    {
        if (log)
        {
            integrations.ForEach(send);
        }
    }

    private void OnLogged(LogEntry entry)
    {
        if (entry.Level is LogLevel.Error or LogLevel.Exception)
        {
            var stackTrace = entry.Exception?.StackTrace;
            // Each key is a "name:value" text, which a plug-in by default splits at the first
            // colon. An entry without an exception sends an empty stack trace.
            Event(entry.Level.ToString(), "Condition:" + entry.Message, "Stack Trace:" + stackTrace, "Version:" + Util.GetVersionName());
        }
    }
}
