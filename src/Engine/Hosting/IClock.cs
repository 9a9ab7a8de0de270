namespace Tumblewick.Engine;

/// <summary>The device's calendar clock.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }

    /// <summary>Time since some fixed moment. Setting the calendar clock does not move it.</summary>
    TimeSpan Uptime { get; }
}
