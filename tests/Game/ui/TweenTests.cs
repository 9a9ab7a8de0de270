/*
 * Checks the tweens, the spring and the popup opening effect by running them on one scene object
 * and reading where it ends up. The headless host moves time on in steps, so the run lengths are
 * chosen to fall just before or after a delay, a turn or an end. Sample alone is called directly,
 * to test the curves without time.
 */
using Oltar;
using Tumblewick.Ui;
using static Tumblewick.Ui.UITweener;

namespace Tumblewick.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the host exists before the scene object is made.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly SceneObject owner = new("Owner");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With an end of 1, X is the shaped factor itself. EaseIn at 0.5 is 1 - sin(45°) = 0.2929.
    /// EaseOut is 0.7071, and the steeper curve squares what is left: 1 - 0.2929 * 0.2929 = 0.9142.
    /// </summary>
    [Theory]
    [InlineData(Method.EaseIn, false, 0.5f, 0.2929f)]
    [InlineData(Method.EaseOut, true, 0.5f, 0.9142f)]
    [InlineData(Method.EaseInOut, true, 0.25f, 0.0165f)]
    [InlineData(Method.BounceIn, false, 0.5f, 0.7656f)]
    [InlineData(Method.BounceOut, false, 1f, 1f)]
    public void Each_method_shapes_the_factor(Method method, bool steeper, float factor, float expected)
    {
        owner.Add(new TweenPositionX { to = 1, method = method, steeperCurves = steeper }).Sample(factor, false);

        Assert.Equal(expected, owner.Position.X, 0.0001);
    }

    [Fact]
    public void A_tween_waits_out_its_delay_while_paused_and_calls_one_shot_callbacks_only_at_its_first_finish()
    {
        var (always, once) = (0, 0);
        // Added disabled, so that it cannot start before its callbacks are attached.
        var tween = owner.Add(new TweenPositionY { Enabled = false, to = 4, delay = 0.5f, duration = 0.2f });
        tween.AddOnFinished(() => always++);
        tween.AddOnFinished(new EventDelegate(() => once++) { oneShot = true });
        Time.Scale = 0;

        tween.PlayForward();
        // The delay of 0.5 and the duration of 0.2 end at 0.7 seconds. At 0.45 nothing has moved,
        // and at 0.75 the tween is done, although the time scale is 0.
        host.Run(0.45);
        Assert.Equal(0, owner.Position.Y);
        host.Run(0.3);
        Assert.Equal((4, false), (owner.Position.Y, tween.Enabled));

        tween.PlayForward();
        host.Run(0.6);
        Assert.Equal((2, 1), (always, once));
    }

    [Fact]
    public void Ping_pong_turns_at_both_ends_and_an_arc_bows_to_the_left()
    {
        var tween = owner.Add(new TweenSlerpPosition { to = new Vector2(0, 2), style = Style.PingPong });

        // One pass takes a second, so at 1.5 it is halfway back. The arc from (0, 0) to (0, 2) has
        // its centre at (0, 1), and its middle bowed to the left is (-1, 1).
        host.Run(1.5);
        Assert.Equal(Direction.Reverse, tween.direction);
        Assert.Equal(0, Vector2.Distance(new Vector2(-1, 1), owner.Position), 0.001);
        host.Run(1);
        Assert.Equal((Direction.Forward, true), (tween.direction, tween.Enabled));
    }

    [Fact]
    public void Begin_reuses_the_tween_and_without_a_duration_lands_at_once()
    {
        var first = TweenScale.Begin(owner, 1, Vector2.Zero);

        // A duration of 0 applies the end value within the call and leaves the tween disabled.
        Assert.Same(first, TweenScale.Begin(owner, 0, new Vector2(3)));
        Assert.Equal((3, false), (owner.LocalScale.X, first.Enabled));
    }

    [Fact]
    public void A_spring_far_from_the_origin_arrives_and_calls_a_method_by_name()
    {
        var popup = owner.Add(new CountingPopup());
        // Floats near 900 lie about 0.00006 apart, so the spring's shrinking steps can become too
        // small to move it. It must still land on exactly 901 and call the named method once.
        owner.Position = new Vector2(900, 900);
        var spring = SpringPosition.Begin(owner, new Vector2(901, 900), 10);
        (spring.eventReceiver, spring.callWhenFinished) = (owner, nameof(popup.OpeningFinish));

        host.RunUntil(() => !spring.Enabled, 5);
        Assert.Equal((901, 1), (owner.Position.X, popup.Openings));
    }

    [Fact]
    public void A_popup_drops_in_once_and_hears_of_the_end_of_every_opening()
    {
        var (popup, body) = (owner.Add(new CountingPopup()), owner.Child("Root"));
        // The effect sits on its own child but moves the sibling named Root.
        owner.Child("Effect").Add(new UI_OpenEffectDown());

        popup.Opening();
        Assert.Equal(1000, body.LocalPosition.Y);
        host.Run(1);
        Assert.Equal((0, 1), (body.LocalPosition.Y, popup.Openings));

        popup.Opening();
        // Three steps are too short for a drop, so the body at 0 shows that the second opening
        // skipped it, while OpeningFinish was still called.
        host.Step(3);
        Assert.Equal((0, 2), (body.LocalPosition.Y, popup.Openings));
    }

    private sealed class CountingPopup : UIPopup
    {
        public int Openings { get; private set; }

        public override void OpeningFinish() => Openings++;

        public override void Init()
        {
        }

        public override void Show(UIParametar[] args)
        {
        }
    }
}
