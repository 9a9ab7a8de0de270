namespace Tumblewick.Services;

/// <summary>Where unexpected exceptions go.</summary>
public interface ICrashReporter
{
    /// <summary>Null when the reporter has all that it needs; otherwise the status of what it lacks.</summary>
    string? CheckDependencies();

    void Report(string message, string stackTrace);
}
