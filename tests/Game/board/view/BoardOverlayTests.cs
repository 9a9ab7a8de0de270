/*
 * Drives the danger pulse, the slot highlight and the deep stage markers through time in a
 * headless host, and checks their state after a given number of steps or seconds. The constructor
 * builds a Core object with Project and AudioAssistant before a test emits its overlay, and
 * Dispose closes the host. Tests that need static state, such as SessionInfo.current or the chosen
 * booster, set it before the overlay is shown.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game;

public sealed class BoardOverlayTests : IDisposable
{
    private static readonly List<int2> Cells = [new(0, 0), new(1, 0), new(0, 1)];

    private readonly HeadlessHost host = new();

    public BoardOverlayTests()
    {
        var core = new SceneObject("Core");
        core.Add(new Project());
        AudioAssistant.AddTo(core);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_danger_overlay_waits_unseen_and_each_show_pulses_it_again_from_the_start_back_to_nothing()
    {
        var danger = ContentUtill.Emit<SlotDanger>("SlotDanger");
        danger.Rebuild(Cells);
        Assert.False(danger.Owner.ActiveSelf);
        Assert.Equal(0, danger.Owner.Require<MeshRenderer>().Material.Color.A);

        danger.Show();
        host.Step();
        Assert.Contains("InGame/danger", AudioAssistant.mixBuffer);
        host.Run(0.5);
        var player = danger.Owner.Require<ClipPlayer>();
        Assert.True(player.TimeOf("Show") > 0.4f);

        danger.Show();
        host.Step();
        // The first pulse was past 0.4, so a time under 0.1 shows that Show rewinds a clip that is
        // still playing.
        Assert.True(danger.Owner.ActiveSelf && player.TimeOf("Show") < 0.1f);

        host.Run(1);
        Assert.False(danger.animator.IsPlaying());
    }

    [Fact]
    public void A_plain_highlight_stays_until_a_move_is_spent_then_hides_and_empties_its_shape()
    {
        SessionInfo.current = new SessionInfo();
        // The highlight is shown while 20 moves are left, so the later 19 reads as one move spent.
        SessionInfo.current.SetDesign(new LevelDesign { movesCount = 20 });
        var highlight = ContentUtill.Emit<SlotHighlight>("SlotHighlight");
        highlight.StartRoutine(highlight.Show(Cells, isBooster: false));
        host.Run(2);
        Assert.True(highlight.IsShown);
        Assert.NotEmpty(highlight.renderer!.mesh!.Vertices);

        SessionInfo.current.design.movesCount = 19;
        host.Run(1);
        Assert.False(highlight.IsShown);
        Assert.Empty(highlight.renderer.mesh.Vertices);
        // Hiding empties the mesh but the object lives on, unlike after HideAndKill.
        Assert.True(highlight.IsAlive());
    }

    [Fact]
    public void A_booster_highlight_hides_at_its_first_look_once_the_booster_it_points_at_was_used_and_can_end_itself()
    {
        UI_IngameBoosterButton.Booster = eItemType.Hammer;
        var highlight = ContentUtill.Emit<SlotHighlight>("SlotHighlight");
        highlight.StartRoutine(highlight.Show(Cells, isBooster: true));
        host.Run(1);
        Assert.True(highlight.IsShown);

        // The used item is the same as the chosen booster, which is what ends this highlight.
        highlight.SetItemUseType(eItemType.Hammer);
        host.Run(0.5);
        Assert.False(highlight.IsShown);

        highlight.HideAndKill();
        host.Step();
        Assert.False(highlight.IsAlive());
        Assert.DoesNotContain(highlight, ILiveContentUtill.all);
    }

    [Fact]
    public void Deep_stage_markers_stand_on_the_band_at_the_start_and_glide_to_where_it_moves()
    {
        var session = SessionInfo.current = new SessionInfo { activeArea = new area(new int2(0, 6), new int2(9, 9)) };
        var edges = ContentUtill.Emit<DeepLevelEdges>("DeepLevelEdges");
        Project.onLevelStart.Invoke();
        // The area begins at y = 6 and is 9 high, so the markers stand at 6 and 6 + 9 = 15 slots
        // of 0.7 each.
        Assert.Equal((15 * 0.7f, 6 * 0.7f), (edges.top.LocalPosition.Y, edges.bottom.LocalPosition.Y), new Close());

        session.activeArea = new area(new int2(0, 3), new int2(9, 9));
        host.Step(10);
        // After 10 steps the lower marker is still on its way; after 21 in all, both must have
        // arrived, and no tolerance is given there.
        Assert.True(edges.bottom.LocalPosition.Y > 3 * 0.7f + 0.01f);
        host.Step(11);
        Assert.Equal((12 * 0.7f, 3 * 0.7f), (edges.top.LocalPosition.Y, edges.bottom.LocalPosition.Y));

        Project.onLevelEnd.Invoke();
        Assert.False(edges.top.ActiveSelf || edges.bottom.ActiveSelf);
    }

    private sealed class Close : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => Math.Abs(a.Item1 - b.Item1) < 1e-4 && Math.Abs(a.Item2 - b.Item2) < 1e-4;

        /// <summary>
        /// Pairs that count as equal must have equal hashes, and two values within the tolerance
        /// could hash differently, so the hash is a constant.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
