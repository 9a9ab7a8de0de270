/*
 * Checks the mixer by pulling output through `Render` and examining the samples, using clips that
 * `Level` builds or that come packaged. Some tests play straight into the mixer attached by the
 * constructor; the last two go through an `AudioSource` in a headless world. xUnit makes a new
 * instance for each test, so no sound or volume carries over from one to the next.
 */
namespace Tumblewick.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// Counted in frames, not samples: a tenth of a second, which `Render` turns into twice as many
    /// floats.
    /// </summary>
    private const int Tenth = Mixer.SampleRate / 10;

    private readonly Mixer mixer = new();
    private readonly MixerChannel channel = new();

    public MixerTests() => mixer.Attach();

    [Fact]
    public void A_quiet_loop_comes_out_unchanged_and_wraps_without_a_gap()
    {
        mixer.Play(new AudioClip("steps", 2, [100, -100, 200, -200, 300, -300]), channel, loop: true);

        // Three stereo frames are played and four are rendered, so the last pair must be the first
        // again. The split into two calls shows that the position in the clip survives between
        // buffers.
        var heard = Render(2).Concat(Render(2)).Select(sample => (int)MathF.Round(sample * short.MaxValue));

        Assert.Equal([100, -100, 200, -200, 300, -300, 100, -100], heard);
    }

    [Fact]
    public void Volume_changes_and_stops_glide_instead_of_clicking()
    {
        mixer.Play(Level(0.7f, frames: 10), channel, loop: true);
        var heard = Render(Tenth).ToList();
        channel.Volume = 0.5f;
        heard.AddRange(Render(Tenth));
        Assert.Equal(0.35f, heard[^1], 0.001f);
        mixer.Stop(channel);
        heard.AddRange(Render(Tenth));

        Assert.Equal(0f, heard[^1]);
        // The three stretches are joined before neighbours are compared, so a jump at a buffer's
        // edge counts too. An abrupt change from 0.7 to 0.35 would show as a step of 0.35.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.003f);
    }

    [Fact]
    public void Every_effect_at_once_does_not_clip_and_the_level_recovers()
    {
        foreach (var clip in AudioClip.Packaged.Where(clip => clip.Channels == 1))
        {
            mixer.Play(clip, channel);
        }

        // The lower bound keeps silence from passing as a lack of clipping.
        Assert.InRange(Render(60 * Tenth).Max(MathF.Abs), 0.7f, 0.98f);
        mixer.Play(Level(0.5f, Tenth), channel);
        Assert.Equal(0.5f, Render(Tenth)[^1], 0.005f);
    }

    [Fact]
    public void Each_clip_heard_is_announced_and_the_sum_before_the_limiter_is_reported_once()
    {
        var (started, unattached) = (new List<string>(), new Mixer());
        mixer.Started += clip => started.Add(clip.Name);
        unattached.Started += clip => started.Add("unheard");
        mixer.Play(Level(0.8f, Tenth), channel);
        mixer.Play(Level(0.8f, Tenth), channel);
        unattached.Play(Level(0.8f, Tenth), channel);

        Assert.Equal(["level", "level"], started);

        Assert.True(Render(Tenth).Max(MathF.Abs) < 0.98f);
        Assert.Equal(1.6f, mixer.TakeUnlimitedPeak(), 0.001f);
        Render(Tenth);
        // The clips ended with the first stretch, so the 1.6 would still be here had the earlier
        // call not cleared it.
        Assert.Equal(0f, mixer.TakeUnlimitedPeak());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_source_plays_by_unscaled_time_and_is_heard_only_with_a_host(bool attached)
    {
        using var host = new HeadlessHost();
        var output = World.State<Mixer>();
        if (attached)
        {
            output.Attach();
        }

        var source = new SceneObject("Speaker").Add(new AudioSource());
        Time.Scale = 0;
        source.PlayOneShot(Level(0.5f, 5 * Tenth));
        var heard = new float[2];
        output.Render(heard);
        Assert.Equal(attached, heard[0] > 0);

        // The clip lasts 0.5 seconds: it is still playing at 0.45 and over at 0.55, although
        // scaled time stands still and whether or not a mixer is attached.
        host.Run(0.45);
        Assert.True(source.IsPlaying);
        host.Run(0.1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_destroyed_source_falls_silent_and_plays_nothing_more()
    {
        using var host = new HeadlessHost();
        // Puts this test's mixer in the world, so that `Render` hears what the source plays.
        host.World.Provide(mixer);
        var source = new SceneObject("Speaker").Add(new AudioSource { Clip = Level(0.5f, Tenth), Loop = true });
        source.Play();
        Assert.NotEqual(0f, Render(Tenth)[^1]);

        source.Owner.Destroy();
        host.Step();
        source.Play();

        Assert.False(source.IsPlaying);
        Assert.Equal(0f, Render(Tenth)[^1]);
    }

    /// <summary>
    /// The cast cuts toward zero, so 0.5 becomes 16383 and comes out slightly low; callers compare
    /// with a tolerance.
    /// </summary>
    private static AudioClip Level(float level, int frames) =>
        new("level", 1, [.. Enumerable.Repeat((short)(level * short.MaxValue), frames)]);

    private float[] Render(int frames)
    {
        var buffer = new float[2 * frames];
        mixer.Render(buffer);
        return buffer;
    }
}
