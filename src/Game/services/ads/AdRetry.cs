namespace Tumblewick.Services;

/// <summary>The wait between a failed load and the next try.</summary>
internal static class AdRetry
{
    public const float Seconds = 300;

    public static IEnumerator After(float seconds, Action load)
    {
        yield return Wait.Seconds(seconds);
        load();
    }
}
