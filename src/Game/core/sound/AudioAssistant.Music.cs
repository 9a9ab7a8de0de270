namespace Tumblewick.Core;

public sealed partial class AudioAssistant
{
    private const float FadeOutSeconds = 0.1f;
    private const float FadeInSeconds = 0.3f;

    /// <summary>The name of the track last asked for.</summary>
    public string currentTrack = "";

    private Routine? crossFade;

    /// <summary>Fades over to a track. An empty or unknown name fades the music out; the current track's name does nothing.</summary>
    public void PlayMusic(string trackName)
    {
        if (trackName == currentTrack)
        {
            return;
        }

        if (trackName.Length > 0)
        {
            currentTrack = trackName;
        }

        CrossFadeTo(ClipOf(trackName));
    }

    private AudioClip? ClipOf(string trackName) =>
        tracks.FindLast(entry => entry.fullName == trackName || entry.track.Name == trackName)?.track;

    private void CrossFadeTo(AudioClip? clip)
    {
        // Two fades at once would fight over the level, and the older could finish last with the wrong clip.
        crossFade?.Stop();
        crossFade = StartRoutine(CrossFade(clip));
    }

    /// <summary>Both fades move the level by one full level a second, so they cover only its quiet end.</summary>
    private IEnumerator CrossFade(AudioClip? clip)
    {
        for (var t = FadeOutSeconds; music.Clip is not null && t > 0f; t -= Time.UnscaledDelta)
        {
            SetMusicLevel(t);
            yield return null;
        }

        music.Clip = clip;
        if (clip is null || mute)
        {
            music.Stop();
            yield break;
        }

        SetMusicLevel(0f);
        music.Play();
        for (var t = 0f; t < FadeInSeconds; t += Time.UnscaledDelta)
        {
            SetMusicLevel(t);
            yield return null;
        }

        SetMusicLevel(1f);
    }

    /// <summary>Reads the switch each time, so that muting in the middle of a fade holds.</summary>
    private void SetMusicLevel(float share) => music.Volume = MusicMute ? 0f : share * FullMusicLevel;

    /// <summary>A piece of music.</summary>
    public sealed record MusicTrack(string name, string path, AudioClip track)
    {
        public string fullName { get; } = FullName(path, name);
    }
}
