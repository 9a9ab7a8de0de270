namespace Tumblewick.Services;

/// <summary>Delivers the stand-ins' answers as a real service would: on a later frame, once, and on the world's own thread.</summary>
internal sealed class ServiceReplies : SingletonMono<ServiceReplies>
{
    /// <summary>Runs <paramref name="reply"/> on the next frame, whatever the time scale. Nobody is answered once the app quits.</summary>
    public static void Post(Action reply) => After(Task.CompletedTask, reply);

    /// <summary>Runs <paramref name="reply"/> on the first later frame that finds <paramref name="work"/> finished, well or not.</summary>
    public static void After(Task work, Action reply) => GetUnlessClosing?.StartRoutine(Deliver(work, reply));

    private static IEnumerator Deliver(Task work, Action reply)
    {
        do
        {
            yield return null;
        }
        while (!work.IsCompleted);

        reply();
    }
}
