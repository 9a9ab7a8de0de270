/*
 * Tests how ClipPlayer turns clips into poses, events and activation, along with curves and the
 * memory used by looping effects. A test adds named clips to the player on the owner object, plays
 * them, and moves time on through the headless host at sixty steps a second. Drawn then gives the
 * resulting pose, which is kept apart from the object's own position.
 */
namespace Tumblewick.Tests;

public sealed class ClipPlayerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject owner = new("Owner");
    private readonly ClipPlayer player;

    public ClipPlayerTests() => player = owner.Add(new ClipPlayer());

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_clip_poses_children_without_moving_them_and_holds_its_end_until_the_object_is_switched_off()
    {
        var child = owner.Child("Icon");
        player.Add("Slide", Clip.Once(0.2f).On("Icon").X(0, (1, 60, Ease.Linear))).Add("Spin", Clip.Loop(1).Spin()).Play("Slide");

        host.Step(11);
        Assert.True(player.IsPlaying);
        // The clip lasts 0.2 s, or 12 steps, so after 11 of them X is 60 * 11 / 12 = 55. The
        // twelfth step ends it.
        Assert.Equal(55, Drawn(child).Offset.X, 0.01);
        host.Step();
        Assert.False(player.IsPlaying);

        player.Play("Spin");
        // Spin does not move the icon, so the end of Slide still shows in its offset, while its
        // real position was never touched.
        Assert.Equal((60, Vector2.Zero), (Drawn(child).Offset.X, child.Position));

        owner.SetActive(false);
        owner.SetActive(true);
        Assert.Equal(0, Drawn(child).Offset.X);
    }

    [Fact]
    public void A_clip_stops_only_its_own_layer_and_one_cut_short_is_not_left_half_done()
    {
        player.Add("Appear", Clip.Once(1).Alpha(0, 1)).Add("Grow", Clip.Loop(1).Scale(2)).Add("Swell", Clip.Loop(1).Scale(3).OnLayer(1));
        player.Play("Swell");
        player.Play("Appear");
        host.Run(0.3);
        player.Play("Grow");

        Assert.Equal((false, true), (player.IsClipPlaying("Appear"), player.IsClipPlaying("Swell")));
        // Appear and Grow share a layer, so Grow ends Appear, whose alpha jumps to its final 1
        // instead of staying near 0.3. Swell runs on layer 1, and the scales multiply: 2 * 3 = 6.
        Assert.Equal((1, 6), (Drawn(owner).Tint.A, Drawn(owner).Scale.X));
    }

    [Fact]
    public void A_cross_fade_passes_from_one_pose_to_the_other()
    {
        player.Add("Left", Clip.Loop(1).X(-100)).Add("Up", Clip.Loop(1).Y(100)).Play("Left");
        player.CrossFade("Up", 0.2f);
        host.Run(0.1);

        // Halfway through the 0.2 s fade both poses count half: half of -100 across and half of
        // 100 down.
        Assert.Equal(0, Vector2.Distance(new Vector2(-50, 50), Drawn(owner).Offset), 0.01);
    }

    [Fact]
    public void Events_and_activation_happen_undrawn_on_every_pass_and_before_the_clip_counts_as_ended()
    {
        var (child, frames) = (owner.Child("Panel"), new List<int>());
        player.Add("Tick", Clip.Loop(0.5f).Event(0.5f, _ => frames.Add(Time.Frame)).OnLayer(1)).Play("Tick");
        child.SetActive(false);
        player.Add("Blink", Clip.Once(0.2f).On("Panel").Active(0, true).Active(1, false)).Play("Blink");

        // No step has run yet, so the activation at the clip's start must happen inside Play.
        Assert.True(child.ActiveSelf);
        host.RunUntil(() => !player.IsClipPlaying("Blink"));
        Assert.False(child.ActiveSelf);
        host.Run(1.2);
        // The event's 0.5 is a fraction of the loop: half of 30 frames gives frame 15, then one
        // event every 30 frames.
        Assert.Equal([15, 45, 75], frames);
    }

    [Fact]
    public void A_curve_follows_its_tangents()
    {
        var cube = new Curve(new CurveKey(0, 0), new CurveKey(2, 8, InTangent: 12));

        // With a slope of 0 at the start and 12 at the end, the curve is x cubed, so 0.5 gives
        // 0.125. Outside the keys the end values hold.
        Assert.Equal([0, 0.125f, 1, 8], new[] { -1, 0.5f, 1, 3 }.Select(cube.Evaluate));
    }

    [Fact]
    public void Looping_clips_rigs_and_particles_allocate_nothing_while_they_are_not_drawn()
    {
        var clip = Clip.Loop(1).Scale(1, 2, 1);
        owner.Add(new ClipPlayer(clip));
        owner.Add(new Rig(RigModel.Empty.Animation("idle", clip)) { StartWith = "idle" });
        owner.Add(new ParticleSystem(new Emitter("effects/dot") { Rate = 100, Loops = true }));
        // Runs a few steps first, so that what starting up allocates is not measured.
        host.Step(5);

        Assert.Equal(0, Allocations.Settled(() => host.Run(5)));
    }

    private Pose Drawn(SceneObject target)
    {
        host.Picture().Dispose();
        return target.Pose;
    }
}
