/*
 * Checks when routines resume, by stepping a headless world and noting frame numbers. `Yield`
 * turns a list of waits into a routine that adds the current frame to a list after each one, so a
 * test compares that list with the frames it expects. xUnit makes a new instance for each test, so
 * the frame count and the list start afresh.
 */
namespace Tumblewick.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<int> frames = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_kind_of_wait_ends_on_its_frame()
    {
        var probe = Probe.Place();
        // Ends at frame 10; its own record goes to a list that is thrown away.
        var other = probe.StartRoutine(Yield([Wait.Seconds(10 * Time.Step)], []));

        probe.StartRoutine(Yield(
            [null, "anything", Wait.Seconds(0.05f), Wait.Until(() => true), Wait.Until(() => Time.Frame >= 7), other, Wait.EndOfFrame,
             Wait.EndOfFrame, Yield([null], []), Wait.FixedStep],
            frames));
        host.Step(20);

        // 0.05 seconds takes three frames, from 2 to 5. A condition already true costs no frame,
        // hence the second 5. The first end of frame still falls in frame 10, the next in 11.
        Assert.Equal([1, 2, 5, 5, 7, 10, 10, 11, 12, 13], frames);
    }

    [Fact]
    public void While_time_stands_still_only_frames_and_unscaled_seconds_pass()
    {
        Time.Scale = 0;
        Probe.Place().StartRoutine(Yield([null, Wait.UnscaledSeconds(0.05f), Wait.Seconds(0.05f)], frames));

        host.Step(10);
        Time.Scale = 1;
        host.Step(10);

        // Unscaled seconds run from frame 1 to 4. The scaled wait begins there but gains nothing
        // until time moves again after frame 10, and ends three frames later.
        Assert.Equal([1, 4, 13], frames);
    }

    [Fact]
    public void Deactivating_ends_a_routine_after_its_step_and_frees_whoever_waits_for_it()
    {
        var probe = Probe.Place();
        var doomed = probe.StartRoutine(SwitchOff());
        // Waits on a probe of its own, since switching off the first would end this routine too.
        Probe.Place().StartRoutine(Yield([doomed], frames));

        host.Step();
        probe.Owner.SetActive(true);
        host.Step(3);
        doomed.Stop();

        // The step under way runs on to its next `yield`, so -1 is noted. Reactivating does not
        // revive the routine, so -2 never is.
        Assert.Equal([-1, 1], frames);

        IEnumerator SwitchOff()
        {
            yield return null;
            probe.Owner.SetActive(false);
            frames.Add(-1);
            yield return null;
            frames.Add(-2);
        }
    }

    [Fact]
    public void An_exception_ends_its_own_routine_alone_and_fails_a_headless_run()
    {
        var probe = Probe.Place();
        var failing = probe.After(0, () => throw new InvalidOperationException("broken"));
        probe.StartRoutine(Yield([null, null], frames));

        var fault = Assert.Throws<WorldFaultException>(() => host.Step());
        host.Step();

        Assert.Equal("broken", fault.InnerException!.Message);
        Assert.False(failing.IsRunning);
        // The 1 shows that the other routine still ran in the very frame whose step threw.
        Assert.Equal([1, 2], frames);
    }

    private static IEnumerator Yield(object?[] waits, List<int> resumedIn)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            resumedIn.Add(Time.Frame);
        }
    }
}
