namespace Tumblewick.Services;

/// <summary>Checks the crash reporter at start-up, and from then on hands it every exception that is logged.</summary>
public sealed class CrashReporting : Component
{
    private static ICrashReporter Reporter => Backends.Current.Crashes;

    protected override void Start()
    {
        if (Reporter.CheckDependencies() is { } status)
        {
            Log.Error($"The crash reporter's dependencies are not all available: {status}");
        }
        else
        {
            Log.Written += OnLogged;
        }
    }

    protected override void OnDestroy() => Log.Written -= OnLogged;

    private static void OnLogged(LogEntry entry)
    {
        if (entry.Exception is { } exception)
        {
            Reporter.Report($"{exception.GetType().FullName}: {exception.Message}", exception.StackTrace ?? "");
        }
    }
}
