namespace Varnok.GameCore;

/// <summary>A rate limiter on the device clock: it grants at most one request per delay.</summary>
public sealed class DelayedAccess
{
    private readonly TimeSpan timeSpan;
    private DateTime nextTime = DateTime.MinValue;

    /// <param name="delay">Seconds between two grants.</param>
    /// <param name="fromThisMoment">Whether the first request has to wait too.</param>
    public DelayedAccess(float delay, bool fromThisMoment = true)
    {
        timeSpan = TimeSpan.FromMilliseconds(MathF.Round(delay * 1000));
        if (fromThisMoment)
        {
            ResetTimer();
        }
    }

    public bool GetAccess()
    {
        if (Clock.UtcNow < nextTime)
        {
            return false;
        }

        ResetTimer();
        return true;
    }

    public void ResetTimer() => nextTime = Clock.UtcNow + timeSpan;

    /// <summary>Lets the next request through at once.</summary>
    public void Break() => nextTime = DateTime.MinValue;
}
