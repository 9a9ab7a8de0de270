/*
 * Checks the life of board effects: emitted from a template, started by Play or by their first
 * frame, reporting arrival through onReach, and no longer alive at their end. The constructor
 * builds the project, the audio and the FieldAssistant whose scene folder holds the effects shown.
 * Most tests define a small template under ContentUtill.Folder, emit or instantiate it, and
 * advance the host's clock to just before and just after an expected moment. Targets and callbacks
 * are set before Play, so that the run sees them from its start.
 */
using SkiaSharp;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game;

public sealed class BoardEffectTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public BoardEffectTests()
    {
        var core = new SceneObject("Core");
        core.Add(new Project());
        AudioAssistant.AddTo(core);
        core.Add(new FieldAssistant());
        // One frame passes so that the added components have had their turn before a test asks for
        // the scene folder.
        host.Step();
    }

    private static SceneObject Folder => FieldAssistant.main.sceneFolder;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_chip_burst_comes_from_the_pool_joins_the_board_plays_once_and_goes_back_to_be_used_again()
    {
        SimpleChipEffect.ShowEffectBomb(new Vector2(1, 2), ItemColor.Green);
        var burst = Assert.Single(Folder.Children);
        Assert.Equal((new Vector2(1, 2), true), (burst.Position, burst.IsActive));
        Assert.Contains("InGame/block_match1", AudioAssistant.mixBuffer);

        host.Run(1);
        Assert.False(burst.ActiveSelf);
        Assert.Empty(Folder.Children);

        // Before any combo is added the burst sounds as block_match1. A combo of 15 is heard as
        // block_match11, so the number in the name does not simply follow the count.
        SessionInfo.current = new SessionInfo();
        SessionInfo.current.AddCombo(15);
        SimpleChipEffect.ShowEffectMerge(Vector2.Zero, ItemColor.Red);
        // The same object returns although another kind of burst and another colour were asked
        // for, so both draw on one pool.
        Assert.Same(burst, Assert.Single(Folder.Children));
        Assert.Contains("InGame/block_match11", AudioAssistant.mixBuffer);
    }

    [Fact]
    public void An_effect_that_nobody_plays_starts_by_itself_once_and_ends_when_its_particles_have_died()
    {
        Templates.Define(ContentUtill.Folder + "Sparkle", t => t.Add(new ParticleEffect()).Owner.Particles("Sparks", Bursts.Sparks));
        var effect = ContentUtill.Emit<ParticleEffect>("Sparkle");
        Assert.False(effect.isStarted);

        host.Step();
        var end = effect.deathTime;
        // The frame above has already started the effect. This second call must leave deathTime
        // alone, or playing twice would lengthen its life.
        effect.Play();
        Assert.Equal((true, end, Folder), (effect.isStarted, effect.deathTime, effect.Owner.Parent));
        Assert.InRange(end - Time.Now, 0.5f, 0.6f);

        host.Run(0.5);
        Assert.True(effect.IsAlive());
        host.Run(0.2);
        Assert.False(effect.IsAlive());
        Assert.DoesNotContain(effect, ILiveContentUtill.all);
    }

    /// <summary>
    /// Speed here is a rate, not units per second: at 2 the flight takes 1 / 2 = 0.5 seconds,
    /// whether the target is 1 or 12 away.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void A_node_effect_arrives_after_one_over_its_speed_at_any_distance_and_ends_once_its_trail_has_faded(float distance)
    {
        Templates.Define(ContentUtill.Folder + "Node", t => t.Add(new NodeEffect { speed = new(2, 2) }).Owner.Add(new Trail { Lifetime = 0.3f }));
        var node = ContentUtill.Emit<NodeEffect>("Node");
        var reached = -1f;
        node.SetTarget(new Vector2(distance, 0));
        node.onReach += () => reached = Time.Now;
        node.Play();

        host.Run(0.6);
        Assert.InRange(reached, 0.45f, 0.55f);
        Assert.Equal(new Vector2(distance, 0), node.Owner.Position);
        // At 0.6 seconds the node has arrived, but its trail of 0.3 still fades. That is over at
        // about 0.8, before the next check at 0.9.
        Assert.True(node.IsAlive());
        host.Run(0.3);
        Assert.False(node.IsAlive());
    }

    [Fact]
    public void A_score_pop_shows_its_points_in_the_colour_given_and_none_for_no_points()
    {
        var pop = Templates.Define(ContentUtill.Folder + "Pop", t =>
        {
            var label = t.Child("Label").Add(new Text()).TintedByColor();
            t.Add(new ScoreEffect { label = label }).Owner.Clips((AnimationEffect.clipName, Motion.FloatUp));
        }).Require<ScoreEffect>();

        // Zero points must create nothing; the single live ScoreEffect found below comes from the
        // second call.
        ScoreEffect.ShowScore(Vector2.One, 0, ItemColor.Red, 1, pop);
        ScoreEffect.ShowScore(Vector2.One, 180, ItemColor.Blue, 1.5f, pop);
        var shown = Assert.Single(ILiveContentUtill.GetAll<ScoreEffect>());
        Assert.Equal(("180", RealColors.Get(ItemColor.Blue), new Vector2(1.5f)), (shown.label!.Value, shown.label.Color, shown.Owner.LocalScale));

        host.Run(1);
        Assert.False(shown.IsAlive());
    }

    /// <summary>
    /// Opposite sides share an axis and so a rig. In the last case TopRight gives 45, Left gives 0,
    /// BottomLeft repeats the first axis, Top gives 90, and BottomRight would need a fourth rig, so
    /// it is left out. The angles follow the order in which the axes first appear.
    /// </summary>
    [Theory]
    [InlineData(new[] { Side.Left, Side.Right }, new[] { 0f })]
    [InlineData(new[] { Side.Top, Side.Right, Side.Bottom }, new[] { 90f, 0f })]
    [InlineData(new[] { Side.TopRight, Side.Left, Side.BottomLeft, Side.Top, Side.BottomRight }, new[] { 45f, 0f, 90f })]
    public void Line_beams_show_one_rig_per_axis_turned_along_it_as_far_as_there_are_rigs(Side[] sides, float[] turns)
    {
        var beams = Templates.Define(ContentUtill.Folder + "Beams", t =>
        {
            Rig Beam(string name) => t.Puppet(name, RigModel.Empty);
            t.Add(new LineExplosionEffect { skeletons = [Beam("A"), Beam("B"), Beam("C")] });
        }).Instantiate().Require<LineExplosionEffect>();

        beams.SetSides([.. sides]);
        Assert.Equal(turns, beams.skeletons.Where(rig => rig.Owner.ActiveSelf).Select(rig => rig.Owner.LocalRotation));
    }

    [Fact]
    public void A_rocket_without_an_offset_flies_straight_at_its_speed()
    {
        Templates.Define(ContentUtill.Folder + "Rocket", t => t.Add(new RocketEffect { speed = new(3, 3) }));
        var rocket = ContentUtill.Emit<RocketEffect>("Rocket");
        rocket.SetTarget(new Vector2(0, -6));
        rocket.Play();

        host.Run(0.5);
        var halfway = rocket.Owner.Position;
        host.Run(0.5);
        // Speed is in units per second here: half a second at 3 is 1.5 units down. The whole 6
        // units take 2 seconds, within the 2.1 run by the end.
        Assert.Equal(new Vector2(0, -1.5f), rocket.Owner.Position - halfway, new Near());
        Assert.Equal(0, rocket.Owner.Position.X);
        host.Run(1.1);
        Assert.True(rocket.isComplete);
    }

    [Fact]
    public void A_new_icon_keeps_to_the_box_of_the_old_one()
    {
        static Sprite Square(int side) => Sprite.FromImage($"square{side}", SKImage.FromBitmap(new SKBitmap(side, side)));
        var flight = Templates.Define(ContentUtill.Folder + "Flight", t =>
            t.Add(new CollectionEffect { icon = t.Child("Icon").Add(new SpriteRenderer { Sprite = Square(10) }) })).Instantiate();
        var effect = flight.Require<CollectionEffect>();

        effect.SetIcon(Square(20));
        effect.SetOrder(3);
        // The old icon is 10 pixels wide and the new one 20, so a scale of 10 / 20 = 0.5 keeps the
        // drawn size.
        Assert.Equal((new Vector2(0.5f), 3), (effect.icon!.Owner.LocalScale, effect.icon.SortingOrder));
    }

    [Fact]
    public void The_hammer_strikes_at_four_fifths_of_its_swing_and_then_lets_the_board_fall()
    {
        var hammer = ContentUtill.Emit<HammerEffect>("HammerEffect");
        // The test registers the lock itself; the hammer has to remove it by the time it is
        // complete.
        ISlotContent.gravityLockers.Add(hammer);
        var (start, struck) = (Time.Now, -1f);
        hammer.SetTarget(new Vector2(0, 3));
        hammer.onReach += () => struck = Time.Now - start;
        hammer.Play();

        host.RunUntil(() => hammer.isComplete, 3);
        var swing = hammer.skeletonAnimation!.DurationOf(HammerEffect.ActionName);
        // The blow is timed from Play: half a second first, then 0.8 of the swing's length, with
        // 0.03 allowed either way for the frame in which it lands.
        Assert.InRange(struck, 0.5f + (0.8f * swing) - 0.03f, 0.5f + (0.8f * swing) + 0.03f);
        Assert.DoesNotContain(hammer, ISlotContent.gravityLockers);
    }

    [Fact]
    public void An_effect_with_nothing_to_play_is_ended_in_the_frame_in_which_it_is_played()
    {
        Templates.Define(ContentUtill.Folder + "Nothing", t => t.Add(new ParticleEffect()));
        var effect = ContentUtill.Emit<ParticleEffect>("Nothing");
        effect.Play();
        // Checked before any frame runs: Play itself takes the effect off the live list, while
        // IsAlive is asked after the step.
        Assert.DoesNotContain(effect, ILiveContentUtill.all);

        host.Step();
        Assert.False(effect.IsAlive());
    }

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        public int GetHashCode(Vector2 obj) => 0;
    }
}
