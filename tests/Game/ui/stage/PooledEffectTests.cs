/*
 * Shows the stage's short-lived visuals headless, advances the world's clock and reads their
 * state: score numbers, the icon that flies to a goal, and a counting label. All are placed under
 * the Panel of the front game canvas. Hearing passes goal-update messages from the event bus to a
 * test, which pins the moment of landing. The lengths of the runs matter, since they stop just
 * before or after a turning point.
 */
using Oltar;
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Ui;

namespace Tumblewick.Tests;

public sealed class PooledEffectTests : IDisposable
{
    private readonly StageScreenWorld world = new();
    /// <summary>
    /// Field initialisers run in the order written, so the world exists before this looks up its
    /// canvas; keep this field below it.
    /// </summary>
    private readonly SceneObject panel = UIMgr.Get.Canvases[(int)UIMgr.eSortLayer.CanvasGameFront]!.Owner.Child("Panel");

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(ItemColor.Red, true)]
    [InlineData(ItemColor.Universal, false)]
    [InlineData(ItemColor.Unknown, false)]
    public void A_score_number_takes_a_definite_colour_with_a_white_rim_and_is_white_otherwise(ItemColor color, bool definite)
    {
        UI_ScoreEffect.ShowEffect(panel, Vector2.Zero, 180, color);
        var label = panel.GetAllInChildren<UI_ScoreEffect>().Single().label;

        Assert.Equal("180", label.Value);
        Assert.Equal(definite ? RealColors.Get(color) : Color.White, label.Style.Fill);
        Assert.Equal(definite ? Color.White : Theme.Outlined.Outline, label.Style.Outline);

        world.Run(1);
        Assert.Empty(panel.GetAllInChildren<UI_ScoreEffect>());
    }

    [Fact]
    public void A_crowd_of_score_numbers_shrinks_past_the_first_few_and_the_next_after_they_land_is_full_size()
    {
        for (var k = 0; k < 16; k++)
        {
            UI_ScoreEffect.ShowEffect(panel, Vector2.Zero, 60, ItemColor.Red);
        }

        // The checks below go by index, so they rely on GetAllInChildren giving the effects in the
        // order they were shown.
        var sizes = panel.GetAllInChildren<UI_ScoreEffect>().Select(effect => effect.Owner.LocalScale.X).ToArray();
        Assert.Equal([1, 1, 1, 1], sizes[..4]);
        Assert.True(sizes[4] < 1 && sizes[^1] < sizes[4] && sizes[^1] >= 0.5f, string.Join(' ', sizes));

        world.Run(1);
        UI_ScoreEffect.ShowEffect(panel, Vector2.Zero, 180, ItemColor.Red);
        // Single throws if any of the sixteen is still found under the panel, so this also shows
        // that they have gone.
        Assert.Equal(1, panel.GetAllInChildren<UI_ScoreEffect>().Single().Owner.LocalScale.X);
    }

    [Fact]
    public void A_large_objects_goal_icon_starts_at_its_size_shakes_and_only_then_flies_and_reports()
    {
        var landed = new List<int>();
        var listener = new SceneObject("Listener");
        listener.Add(new EventListenerComponent());
        listener.Add(new Hearing(message => landed.Add(message.GetValue<int>(MessegeString.par_Count))));
        var effect = UI_RemoteEffect.Take(panel);
        effect.Init(new Vector3(1, 1, 0), new Vector3(-1, 3, 0), GoalItem.RemoteControl, count: 2, size: 3, delay: 0);

        world.Step();
        Assert.Equal(2.1f, effect.iconTweenScale.Owner.LocalScale.X, 0.01);
        world.Run(effect.iconTweenShake.duration - 0.05);
        Assert.Equal(0, Vector2.Distance(new Vector2(1, 1), effect.Owner.Position), 0.001);
        // Counted from the first step, this stops at shake + Duration - 0.1, short of landing; the
        // 0.15 that follows ends at shake + Duration + 0.05, just past it.
        world.Run(effect.Duration - 0.05);
        Assert.Empty(landed);
        world.Run(0.15);
        Assert.Equal([2], landed);
        Assert.False(effect.Owner.IsActive);
    }

    [Fact]
    public void A_counter_counts_by_truncation_and_rings_its_coin_only_through_nine_tenths_of_the_way()
    {
        var counter = panel.Child("Counter", part => part.Label("Number", "", Theme.Outlined).Owner.Add(new UI_CountEffect()))
            .GetAllInChildren<UI_CountEffect>().Single();
        counter.ToValue(0, isSFX: true);
        Assert.False(counter.Enabled);

        counter.ToValue(10, isSFX: true);
        // At 0.55 of the way to 10 the exact value is 5.5, so 5 shows truncation where rounding
        // would give 6.
        world.Run(0.55);
        Assert.Equal(5, counter.Value);
        Assert.Contains("OutGame/Coin", AudioAssistant.mixBuffer);

        // This reaches 0.95, past nine tenths but short of the end; the last 0.1 leads to 1.05,
        // when the counter has disabled itself.
        world.Run(0.4);
        Assert.DoesNotContain("OutGame/Coin", AudioAssistant.mixBuffer);
        world.Run(0.1);
        Assert.Equal((10, false), (counter.Value, counter.Enabled));
    }

    private sealed class Hearing(Action<EventMessege> heard) : Component, IEventListener
    {
        public void EventListener(EventMessege message)
        {
            if (message.EventName == MessegeString.event_InGameMissionUpdate)
            {
                heard(message);
            }
        }
    }
}
