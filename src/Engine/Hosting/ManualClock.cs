namespace Tumblewick.Engine;

/// <summary>A clock that moves one step with each step of its world, and otherwise only when it is told to.</summary>
public sealed class ManualClock : IClock
{
    private static readonly TimeSpan OneStep = TimeSpan.FromTicks((long)Math.Ceiling(TimeSpan.TicksPerSecond * (double)Time.Step));

    public DateTime UtcNow { get; set; } = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public TimeSpan Uptime { get; private set; }

    public void Advance(TimeSpan span)
    {
        UtcNow += span;
        Uptime += span;
    }

    internal void AdvanceOneStep() => Advance(OneStep);
}
