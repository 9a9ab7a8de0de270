/*
 * Tests the animation queue of Rig: when queued animations start and end, and how unknown names
 * are reported. The tests share one Model and give each rig a host that moves it at sixty steps a
 * second, so "hit" lasts 15 frames and a pass of "idle" 30.
 */
namespace Tumblewick.Tests;

public sealed class RigTests : IDisposable
{
    private static readonly RigModel Model = RigModel.Empty
        .Part("body", "chips/fruit_red")
        .Animation("hit", Clip.Once(0.25f).On("body").Scale(1, 2))
        .Animation("idle", Clip.Loop(0.5f).On("body").Turn(0, 9, 0));

    private readonly HeadlessHost host = new();
    private readonly Rig rig = new SceneObject("Rig").Add(new Rig(Model));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Queued_animations_start_and_complete_on_the_same_frames_drawn_or_not(bool drawn)
    {
        var events = new List<string>();
        rig.Started += play => events.Add($"{Time.Frame} start {play.Name}");
        rig.Completed += play => events.Add($"{Time.Frame} end {play.Name}");
        Assert.Equal(0.25f, rig.Play("hit"));
        rig.Queue("idle", loop: true);

        for (var frame = 0; frame < 80; frame++)
        {
            host.Step();
            (drawn ? host.Picture() : null)?.Dispose();
        }

        // A loop completes once per pass: "idle" starts at 15 and ends passes at 45 and 75, while
        // the next, at 105, lies beyond the 80 frames.
        Assert.Equal(["0 start hit", "15 end hit", "15 start idle", "45 end idle", "75 end idle"], events);
    }

    [Fact]
    public void Without_listeners_the_queue_still_moves_on_and_waits_for_the_end_of_a_loop_s_pass()
    {
        rig.Play("idle", loop: true);
        host.Run(0.7);
        // At 0.7 s the loop is in its second pass, which ends at 1 s. So "idle" still plays at
        // 0.95 s and "hit" at 1.05 s; "hit" ends at 1.25 s, and the empty entry leaves no
        // animation at 1.3 s.
        rig.Queue("hit");
        rig.QueueEmpty();

        host.Run(0.25);
        Assert.Equal("idle", rig.AnimationName);
        host.Run(0.1);
        Assert.Equal("hit", rig.AnimationName);
        host.Run(0.25);
        Assert.Equal((null, false), (rig.AnimationName, rig.IsPlaying));
    }

    [Fact]
    public void A_misspelt_part_or_animation_is_reported()
    {
        // A wrong part name fails as soon as the animation is added. A wrong animation name throws
        // in Play, but DurationOf answers 0 for it.
        Assert.Throws<ArgumentException>(() => Model.Animation("wave", Clip.Once(1).On("arm").Turn(0, 1)));
        Assert.Throws<KeyNotFoundException>(() => rig.Play("wave"));
        Assert.Equal(0, rig.DurationOf("wave"));
    }
}
