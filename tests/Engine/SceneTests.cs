/*
 * Checks how scenes, objects, templates, pools and input behave from frame to frame. The test
 * framework makes a new instance of the class for each test, so each gets a host and a world of
 * its own, disposed at the end. A test sets up objects, advances frames by hand with the host's
 * steps, and then reads state or the list of calls that the probes wrote to.
 */
namespace Tumblewick.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The list belongs to the current world, so it can only be looked up while the host lives, and
    /// what one test records cannot reach another.
    /// </summary>
    private static List<string> Calls => World.State<List<string>>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_scene_is_destroyed_before_the_next_wakes_and_all_wakes_come_before_any_start()
    {
        Probe.Place("old", Calls);
        Probe.Place("kept", Calls).Owner.KeepAcrossScenes();
        host.Step();
        Calls.Clear();

        Scenes.Load("TwoProbes");
        // Loading only asks for the scene; nothing is torn down or woken until the next step.
        Assert.Empty(Calls);
        host.Step(2);

        // The disabled b still wakes, but has no enable and no start. The kept probe is missing
        // because it outlives the change of scene.
        Assert.Equal("old.disable old.destroy a.awake a.enable b.awake a.start", string.Join(' ', Calls));
        // Fetched before the world goes, since the property looks the list up through it.
        var calls = Calls;
        host.World.Dispose();
        Assert.Equal("kept.destroy", calls[^1]);
    }

    [Fact]
    public void A_load_can_be_held_back_just_before_it_takes_effect()
    {
        var load = Scenes.LoadAsync("TwoProbes");
        load.AllowActivation = false;
        host.Step(5);
        // Progress stands at 0.9 and the old scene, whose name is empty, stays active for as long
        // as activation is held back.
        Assert.Equal((0.9f, ""), (load.Progress, Scenes.Active));

        load.AllowActivation = true;
        host.Step();
        Assert.Equal((true, "TwoProbes"), (load.IsDone, Scenes.Active));
    }

    [Fact]
    public void A_destroyed_object_reads_as_absent_from_the_end_of_the_frame_but_keeps_its_place()
    {
        var parent = new SceneObject("parent") { Position = new Vector2(3, 4) };
        var probe = parent.Child("child").Add(new Probe());
        var rescued = parent.Child("rescued");
        // The child's place in the world is (3, 4) + (1, 1) = (4, 5), which must still be readable
        // after its destruction.
        probe.Owner.LocalPosition = Vector2.One;

        parent.Destroy();
        // Destruction waits for the end of the frame, so a child taken out of the parent before
        // then escapes it.
        rescued.SetParent(null);
        Assert.True(probe.IsAlive());
        host.Step();

        Assert.Null(probe.OrNull());
        Assert.True(rescued.IsAlive());
        Assert.Equal(new Vector2(4, 5), probe.Owner.Position);
    }

    [Fact]
    public void Re_parenting_keeps_the_place_in_the_world_and_a_child_on_its_parent_is_exactly_at_zero()
    {
        var parent = new SceneObject("parent") { Position = new Vector2(2.45f, 5.95f), LocalRotation = 90, LocalScale = new Vector2(2) };
        var child = new SceneObject("child") { Position = new Vector2(2.45f, 6.95f) };

        // The child lies (0, 1) from its parent. Turned back by 90 degrees that is (1, 0), and
        // halved for the parent's scale of 2 it is (0.5, 0).
        child.SetParent(parent);
        Assert.True(child.LocalPosition.IsAt(new Vector2(0.5f, 0)));
        Assert.Equal((new Vector2(0.5f), -90f), (child.LocalScale, child.LocalRotation));

        child.Position = parent.Position;
        // Equality is exact here, although 2.45 and 5.95 have no exact float form and the parent
        // is turned and scaled.
        Assert.Equal(Vector2.Zero, child.LocalPosition);
    }

    [Fact]
    public void A_template_never_wakes_and_its_copies_have_their_own_parts_and_its_changed_values()
    {
        var template = Templates.Define("Tests/Lamp", t => t.Add(new Lamp { Bulb = t.Child("bulb").Add(new Probe(Calls)) }));
        // Set after the definition, so the copy can only have 7 if values are taken from the
        // template itself.
        template.Require<Lamp>().Brightness = 7;
        host.Step();
        Assert.Empty(Calls);

        var copy = template.Require<Lamp>().Instantiate();

        Assert.Equal(("Lamp", 7), (copy.Owner.Name, copy.Brightness));
        Assert.Same(copy.Owner, copy.Bulb.Owner.Parent);
        Assert.Equal(["bulb.awake", "bulb.enable"], Calls);
    }

    [Fact]
    public void A_pool_doubles_takes_each_object_back_once_and_survives_a_scene_load()
    {
        Templates.Define("Tests/Spark", t => t.Add(new Probe()));
        Pools.Create("Tests/Spark", 2);
        // The third take goes beyond the two made at first, so the pool must grow. The list makes
        // the takes happen once, not at each later enumeration.
        var taken = Enumerable.Range(0, 3).Select(_ => Pools.Take("Tests/Spark")!).ToList();
        Assert.Equal(3, taken.Distinct().Count(spark => spark.IsActive));

        Pools.Return(taken[0]);
        // Had the second return counted, both takes at the end would give the same object.
        Pools.Return(taken[0]);
        Scenes.Load("TwoProbes");
        host.Step();

        Assert.False(taken[1].IsAlive());
        Assert.Same(taken[0], Pools.Take("Tests/Spark"));
        Assert.NotSame(taken[0], Pools.Take("Tests/Spark"));
    }

    [Theory]
    [InlineData(540, 960, 1920)]
    [InlineData(1920, 1080, 1920)]
    [InlineData(540, 1080, 2160)]
    public void A_widget_anchored_to_a_corner_lies_at_that_corner_of_the_portrait_screen(int width, int height, float canvasHeight)
    {
        host.World.Resize(width, height);
        new SceneObject("camera") { Position = new Vector2(7, -2) }.Add(new Camera { Size = 3 });
        var canvas = new SceneObject("canvas").Add(new Canvas()).Owner;
        var corner = canvas.Child("corner");
        // Both anchors at one pin the widget to the top right. The camera stands off the origin,
        // so the corner only matches if the canvas follows it.
        corner.EnsureRect().AnchorMin = corner.Rect!.AnchorMax = Vector2.One;

        // At 540 by 960 the height is 960 * 1080 / 540 = 1920; the landscape window gets the same
        // canvas as that portrait one.
        Assert.Equal(canvasHeight, canvas.Rect!.Size.Y, tolerance: 2);
        Assert.Equal(0, Vector2.Distance(Screen.Size, Camera.WorldToScreen(corner.Position)), tolerance: 0.01);
    }

    [Fact]
    public void A_flick_within_one_frame_is_delivered_as_a_press_a_drag_and_a_release()
    {
        host.World.Post(InputEvent.Press(new Vector2(10, 960)));
        host.World.Post(InputEvent.Release(new Vector2(90, 960)));

        // The query is lazy: the three steps run when the assertion lists the frames, after both
        // events are queued.
        var frames = Enumerable.Range(0, 3).Select(_ =>
        {
            host.Step();
            return (Input.PointerPressed, Input.PointerHeld, Input.PointerReleased, Input.PointerPosition.X);
        });

        Assert.Equal([(true, true, false, 10), (false, true, false, 90), (false, false, true, 90)], frames.ToList());
    }

    [Scene("TwoProbes")]
    private static void TwoProbes(SceneObject scene)
    {
        scene.Child("a").Add(new Probe(Calls));
        scene.Child("b").Add(new Probe(Calls) { Enabled = false });
    }

    private sealed class Lamp : Component
    {
        public required Probe Bulb { get; init; }

        public int Brightness { get; set; }

        /// <summary>
        /// The bulb is left out, as the copy's must be its own child and not the template's.
        /// </summary>
        protected override void CopyTemplateValues(Component template) => Brightness = ((Lamp)template).Brightness;
    }
}
