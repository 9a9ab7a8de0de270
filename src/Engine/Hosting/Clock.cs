namespace Tumblewick.Engine;

/// <summary>The device clock of the current world. For frame time, see <see cref="Time"/>.</summary>
public static class Clock
{
    public static DateTime UtcNow => World.Current.Setup.Clock.UtcNow;

    /// <summary>The time in the player's zone.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    /// <inheritdoc cref="IClock.Uptime"/>
    public static TimeSpan Uptime => World.Current.Setup.Clock.Uptime;

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(utc + World.Current.Setup.Clock.Zone.GetUtcOffset(utc), DateTimeKind.Unspecified);
}
