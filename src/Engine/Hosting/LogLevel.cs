namespace Tumblewick.Engine;

/// <summary>How serious a log entry is.</summary>
public enum LogLevel
{
    Debug,
    Warning,
    Error,
    Exception,
}
