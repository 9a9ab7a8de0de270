namespace Tumblewick.Engine;

/// <summary>The device's calendar clock.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }
}
