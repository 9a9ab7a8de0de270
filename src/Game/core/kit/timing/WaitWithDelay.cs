namespace Varnok.GameCore;

/// <summary>Yielded by a routine, waits until the predicate has held without a break for more than the delay, in game time.</summary>
public sealed class WaitWithDelay(Func<bool> predicate, float delay) : IEnumerator
{
    private double? lastTrue;

    public object? Current => null;

    /// <summary>Polled once a frame; true while the wait goes on.</summary>
    public bool MoveNext()
    {
        lastTrue = predicate() ? lastTrue ?? Time.ExactNow : null;
        return !(lastTrue + delay < Time.ExactNow);
    }

    public void Reset() => lastTrue = null;
}
