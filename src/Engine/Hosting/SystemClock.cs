/*
 * Reads the operating system's time on each call, with Uptime counted in milliseconds since boot.
 */
namespace Tumblewick.Engine;

/// <summary>The machine's own clock.</summary>
public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;

    public TimeSpan Uptime => TimeSpan.FromMilliseconds(Environment.TickCount64);
}
