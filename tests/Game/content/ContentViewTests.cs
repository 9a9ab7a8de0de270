/*
 * Checks the parts that make board content visible: clips, colour views, fills, goal icons, timed
 * child effects, material effects and pooled flourishes. Make builds a throwaway template from a
 * callback and returns an instance of it, on which a test calls a component directly or lets the
 * host run. Many checks depend on how much time has passed, so each run is chosen to stop clearly
 * on one side of the expected moment.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Play;

namespace Tumblewick.Tests;

public sealed class ContentViewTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_hint_loop_ends_at_the_start_of_a_pass_and_only_then_the_idle_clip_plays()
    {
        var animator = Make(t => t.Clips(("Flashing", Motion.Hint.Lasting(1)), ("Idle", Motion.Breathe))).Require<ContentAnimator>();
        animator.Play("Flashing");
        // A name without a clip must not disturb the loop that is playing; waiting for such a
        // name, as at the end, is over at once.
        animator.Play("Unmapped");
        host.Run(0.5);
        animator.Complete("Flashing");
        // A pass lasts 1 second. Completion asked for at 0.5 lets it finish: at 0.95 the loop
        // still plays, and at 1.1 it has given way to Idle.
        animator.CompleteAndPlay("Idle");

        host.Run(0.45);
        Assert.Equal(("Flashing", false), (animator.current_clip, animator.IsPlaying("Idle")));
        host.Run(0.15);
        Assert.Equal((null, true), (animator.current_clip, animator.IsPlaying("Idle")));
        Assert.True(animator.PlayAndWait("Unmapped").IsOver);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_ends_during_a_pause_only_if_its_animator_ignores_the_time_scale(bool ignores)
    {
        var animator = Make(t => t.Add(new ContentAnimator { ignoreTimeScale = ignores }).Owner.Clips(("Show", Motion.PopIn)));
        var shown = animator.Require<ContentAnimator>().PlayAndWait("Show");
        // With the scale at zero, scaled time stands still, so the clip can end within the run
        // below just when its animator ignores the scale.
        Time.Scale = 0;
        host.Run(0.3);

        Assert.Equal(ignores, shown.IsOver);
    }

    [Fact]
    public void Views_follow_a_colour_each_in_its_way_and_keep_their_picture_for_no_colour()
    {
        var chip = Make(t =>
        {
            t.ColoredPicture("Icon", "chips/fruit_{color}");
            t.Picture("Glow", "effects/glow").TintedByColor().Color = Color.White.WithAlpha(0.5f);
            t.Puppet("Rig", RigModel.Empty).FollowsColor();
            t.Particles("Burst", Bursts.Drops).FollowsColor();
        });
        var views = chip.GetAllInChildren<SetSpriteColor>();

        views.ForEach(view => view.SetColor(ItemColor.Blue));
        // The second view is the glow. It takes the hue but keeps its own half transparency, since
        // a colour without that alpha would make it solid.
        Assert.Equal(RealColors.Get(ItemColor.Blue).WithAlpha(0.5f), views[1].color);
        Assert.Equal("blue", chip.GetInChildren<Rig>()!.Skin);

        // Universal has no picture of its own here: the sprite stays on the blue one set before,
        // while the particles go back to white.
        views.ForEach(view => view.SetColor(ItemColor.Universal));
        Assert.Equal("chips/fruit_blue", views[0].sprite!.Name);
        Assert.Equal(Color.White, chip.GetInChildren<ParticleSystem>()!.Material.Color);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.5f, false)]
    public void A_sprite_counts_as_filled_only_when_filled_to_the_top(float to, bool filled)
    {
        var juice = Make(t => t.Picture("Juice", "chips/jar_fill_red").Owner.Add(new SpriteProgressor())).GetInChildren<SpriteProgressor>()!;
        juice.StartFill(to);
        host.Run(1.1);

        Assert.Equal(filled, juice.CheckFill());
    }

    [Fact]
    public void Every_goal_has_an_icon_from_the_one_registry()
    {
        // IndexLast is left out because it is not expected to have an icon.
        Assert.All(Enum.GetValues<GoalItem>().Except([GoalItem.IndexLast]), goal => Assert.NotNull(goal.Icon()));
        Assert.Equal("chips/balloon_gray", GoalItem.OrangeBalloon.Icon()!.Name);
        // Asking for many icons must still leave one manager in the scene.
        Assert.Single(Scenes.FindAll<MissionIconManager>());
    }

    [Fact]
    public void Child_effects_appear_in_order_of_time_beside_children_with_other_names()
    {
        var spark = Templates.Define("Spark", t => t.Add(new SpriteRenderer()));
        // The position repeats the time, so the x of a child tells which entry it came from.
        EffectData Entry(float time, SceneObject? effect) => new() { m_fTimeSec = time, m_goEffect = effect, m_goPos = new Vector2(time) };
        var effect = Make(t => t.Child("Glow").Parent!.Add(new EffectController
        {
            m_kEffectGenList = [Entry(0.5f, spark), Entry(0.1f, spark), Entry(0.3f, null)],
        }));
        host.Run(0.6);

        // Children are named by their place after sorting by time: 0.1 is "0", 0.3 is "1" and 0.5
        // is "2". The entry without an effect makes no child but still uses up its number, hence
        // the jump.
        Assert.Equal([("Glow", 0), ("0", 0.1f), ("2", 0.5f)], effect.Children.Select(child => (child.Name, child.Position.X)));
    }

    [Fact]
    public void A_render_effect_keeps_one_record_per_material_and_scrolls_its_texture()
    {
        var effect = Make(t =>
        {
            t.Add(new MeshRenderer { Material = new Material("board/water_tile") });
            t.Add(new RenderEffect { m_MaterialEffects = [new() { m_EnableUVScroll = true, m_UVScrollMainTex = new(0.5f, 0) }, new()] });
        });
        host.Run(2);

        // Two records were given for a renderer with one material, so the surplus one has to go.
        var record = Assert.Single(effect.Require<RenderEffect>().m_MaterialEffects);
        // Scrolling at 0.5 per second for 2 seconds gives 1, and the offset is not wrapped back to
        // 0.
        Assert.Equal(1, record.m_EffectMaterial!.GetTextureOffset(Material.MainTex).X, 0.001);
    }

    [Fact]
    public void A_pooled_flourish_calls_back_once_for_each_showing()
    {
        var ended = 0;
        for (var showing = 0; showing < 2; showing++)
        {
            SpineEffect_UI_ani_result.ShowEffect(null, Vector2.Zero, SpineEffect_UI_ani_result.Splash, () => ended++);
            host.Run(1);
        }

        // A callback left over from the first showing would run again in the second and make the
        // count 3.
        Assert.Equal((2, null), (ended, Scenes.Find<SpineEffect_UI_ani_result>()));
    }

    private static SceneObject Make(Action<SceneObject> build) => Templates.Define("Subject", build).Instantiate();
}
