/*
 * Checks two helpers that depend on time, with a headless host supplying the clock so that no test
 * has to wait in real time.
 */
using Varnok.GameCore;

namespace Tumblewick.Tests.Game;

public sealed class TimingTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_rate_limiter_grants_once_per_delay()
    {
        var limiter = new DelayedAccess(0.05f, fromThisMoment: false);

        Assert.True(limiter.GetAccess());
        host.Clock.Advance(TimeSpan.FromMilliseconds(49));
        Assert.False(limiter.GetAccess());
        host.Clock.Advance(TimeSpan.FromMilliseconds(1));
        // The refused request at 49 ms did not restart the delay, so 50 ms after the first grant
        // is enough.
        Assert.True(limiter.GetAccess());
    }

    [Fact]
    public void A_delayed_wait_starts_over_when_its_condition_breaks()
    {
        var holds = true;
        var wait = new WaitWithDelay(() => holds, 0.5f);

        bool WaitsOnAfter(double seconds, bool condition)
        {
            host.Run(seconds);
            holds = condition;
            return wait.MoveNext();
        }

        // MoveNext returns true while the wait goes on. The break at 0.4 seconds discards the time
        // so far; afterwards 0.4 seconds are too few and 0.6 are enough.
        Assert.True(WaitsOnAfter(0, true) && WaitsOnAfter(0.4, false) && WaitsOnAfter(0.1, true) && WaitsOnAfter(0.4, true));
        Assert.False(WaitsOnAfter(0.2, true));
    }
}
