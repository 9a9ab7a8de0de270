namespace Tumblewick.Services;

/// <summary>Delivers the stand-ins' answers as a real service would: on a later frame, once, and on the world's own thread.</summary>
internal sealed class ServiceReplies : SingletonMono<ServiceReplies>
{
    /// <summary>Runs <paramref name="reply"/> on the next frame, whatever the time scale. Nobody is answered once the app quits.</summary>
    public static void Post(Action reply) => After(Task.CompletedTask, reply);

    /// <summary>Runs <paramref name="reply"/> on the first later frame that finds <paramref name="work"/> finished, well or not.</summary>
    public static void After(Task work, Action reply) => GetUnlessClosing?.StartRoutine(Deliver(work, reply));

    /// <summary>
    /// Runs <paramref name="work"/>, which may block on a file or a socket, on a thread of its own. A pool thread could wait long
    /// for it: the pool's threads take the work that they queued themselves before anything queued from outside, and a board
    /// of headless jobs, or any long parallel loop, keeps all of them busy.
    /// </summary>
    public static Task<T> InBackground<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning | TaskCreationOptions.DenyChildAttach,
            TaskScheduler.Default);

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
