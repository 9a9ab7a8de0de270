/*
 * Plays effects and music on a headless host and checks the shared audio component through its
 * sources, its stored switches and, for short effects, the mixed samples. Launch builds the
 * component on a scene object; the host must then be run or stepped for fades and track changes to
 * make progress. Stored preferences have to be written before Launch if they are to hold from the
 * start.
 */
using Tumblewick.Core;

namespace Tumblewick.Tests.Audio;

public sealed class AudioAssistantTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_effect_plays_once_within_the_window_and_again_after_it()
    {
        var audio = Launch();
        World.State<Mixer>().Attach();
        audio.sounds.Add(new AudioAssistant.Sound("level", "Test") { clips = [new AudioClip("level", 1, [3277, 3277])] });

        AudioAssistant.Shot("level");
        // The bare name is not enough to find the sound: it is registered in the group Test and
        // answers to Test/level.
        Assert.Equal(0f, Heard());
        AudioAssistant.Shot("Test/level");
        AudioAssistant.Shot("Test/level");
        // The clip's samples are 3277 of 32768, about 0.1. Two shots that both played would add up
        // to about 0.2.
        Assert.Equal(0.1f, Heard(), 0.001f);
        host.Run(0.02);
        AudioAssistant.Shot("Test/level");
        Assert.Equal(0.1f, Heard(), 0.001f);
    }

    [Fact]
    public void A_looped_effect_goes_on_until_its_own_name_is_stopped()
    {
        var audio = Launch();
        audio.PlaySFX(AudioAssistant.Path_Spinwheel, true);
        host.Run(6);
        audio.PlaySFX(AudioAssistant.Path_Paint, false);
        // A request that names another effect leaves the loop running; only the same name with
        // false ends it.
        Assert.True(audio.sfx.IsPlaying);

        audio.PlaySFX(AudioAssistant.Path_Spinwheel, false);
        host.Step(2);
        Assert.False(audio.sfx.IsPlaying);
    }

    [Fact]
    public void The_track_last_asked_for_wins_and_an_unknown_one_stops_the_music()
    {
        var audio = Launch();
        audio.PlayMusic("OutGame");
        host.Step(3);
        // Both requests arrive before the first change has had time to finish, so the last one
        // must replace what is pending.
        audio.PlayMusic("None");
        audio.PlayMusic("InGame");
        host.Run(100);
        Assert.Equal(("Music/InGame", true, 0.8f), (audio.music.Clip?.Name, audio.music.IsPlaying, audio.music.Volume));

        audio.PlayMusic("None");
        host.Run(1);
        Assert.False(audio.music.IsPlaying);
    }

    [Fact]
    public void Stored_switches_hold_from_the_start_and_muting_during_a_fade_holds_too()
    {
        Preferences.SetInt("BGM", 1);
        Preferences.SetInt("SFX", 1);
        var audio = Launch();
        audio.PlayMusic("OutGame");
        host.Run(1);
        Assert.Equal((true, 0f, 0f), (audio.music.IsPlaying, audio.music.Volume, audio.sfx.Volume));

        audio.MuteMusicVolume(false);
        audio.MuteSFXVolume(false);
        // 0.8 and 1 are the full volumes of music and effects, restored without starting the track
        // again.
        Assert.Equal((0.8f, 1f, false), (audio.music.Volume, audio.sfx.Volume, AudioAssistant.SFXMute));

        audio.PlayMusic("InGame");
        host.Step(10);
        // Ten steps into the change of track the fade is still under way; it must not raise the
        // volume again after the mute.
        audio.MuteMusicVolume(true);
        host.Run(1);
        Assert.Equal(0f, audio.music.Volume);
    }

    [Fact]
    public void The_master_switch_keeps_tracks_from_starting_and_brings_back_the_current_one()
    {
        var audio = Launch();
        audio.PlayMusic("OutGame");
        audio.MuteButton();
        // The track is asked for while the switch is off: it does not start, but it is the one
        // that the second press brings back.
        audio.PlayMusic("InGame");
        host.Run(1);
        Assert.Equal((false, 1), (audio.music.IsPlaying, Preferences.GetInt("Mute")));

        audio.MuteButton();
        host.Run(1);
        Assert.Equal(("Music/InGame", true), (audio.music.Clip?.Name, audio.music.IsPlaying));
    }

    /// <summary>
    /// Renders a short block by hand and returns its first sample, so each call also moves the
    /// mixer on.
    /// </summary>
    private static float Heard()
    {
        var frames = new float[8];
        World.State<Mixer>().Render(frames);
        return frames[0];
    }

    private AudioAssistant Launch()
    {
        var core = new SceneObject("Core");
        core.Add(new Project());
        var audio = AudioAssistant.AddTo(core);
        host.Step();
        return audio;
    }
}
