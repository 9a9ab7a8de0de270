using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;

namespace Tumblewick.Tests.Game;

public sealed class BoardEffectTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public BoardEffectTests()
    {
        var core = new SceneObject("Core");
        core.Add(new Project());
        AudioAssistant.AddTo(core);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_chip_burst_comes_from_the_pool_joins_the_board_plays_once_and_goes_back_to_be_used_again()
    {
        SimpleChipEffect.ShowEffectBomb(new Vector2(1, 2), ItemColor.Green);
        var burst = Assert.Single(IEffect.SceneFolder.Children);
        Assert.Equal((new Vector2(1, 2), true), (burst.Position, burst.IsActive));
        Assert.Contains("InGame/block_match1", AudioAssistant.mixBuffer);

        host.Run(1);
        Assert.False(burst.ActiveSelf);
        Assert.Empty(IEffect.SceneFolder.Children);

        SessionInfo.current = new SessionInfo();
        SessionInfo.current.AddCombo(15);
        SimpleChipEffect.ShowEffectMerge(Vector2.Zero, ItemColor.Red);
        Assert.Same(burst, Assert.Single(IEffect.SceneFolder.Children));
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
        effect.Play();
        Assert.Equal((true, end, IEffect.SceneFolder), (effect.isStarted, effect.deathTime, effect.Owner.Parent));
        Assert.InRange(end - Time.Now, 0.5f, 0.6f);

        host.Run(0.5);
        Assert.True(effect.IsAlive());
        host.Run(0.2);
        Assert.False(effect.IsAlive());
        Assert.DoesNotContain(effect, ILiveContentUtill.all);
    }

    [Fact]
    public void An_effect_with_nothing_to_play_is_ended_in_the_frame_in_which_it_is_played()
    {
        Templates.Define(ContentUtill.Folder + "Nothing", t => t.Add(new ParticleEffect()));
        var effect = ContentUtill.Emit<ParticleEffect>("Nothing");
        effect.Play();
        Assert.DoesNotContain(effect, ILiveContentUtill.all);

        host.Step();
        Assert.False(effect.IsAlive());
    }
}
