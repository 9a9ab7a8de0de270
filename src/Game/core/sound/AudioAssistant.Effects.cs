namespace Tumblewick.Core;

public sealed partial class AudioAssistant
{
    /// <summary>The seconds within which an effect plays only once, however many chips ask for it.</summary>
    public const float mixBufferClearDelay = 0.02f;

    /// <summary>The names of the effects being looped.</summary>
    public readonly List<string> SFXLoops = [];

    /// <summary>The names of the effects played in the current window.</summary>
    public static List<string> mixBuffer => World.State<Window>().Played;

    /// <summary>Plays an effect once, by its folder and name.</summary>
    public static void Shot(string name)
    {
        if (main.IsAlive() && !mixBuffer.Contains(name) && main.Audible(name) is { } sound)
        {
            mixBuffer.Add(name);
            main.PlayOnce(sound);
        }
    }

    /// <summary>Starts or stops a looped effect. Stopping one also cuts the other effects short.</summary>
    public void PlaySFX(string name, bool play)
    {
        if (play && !SFXLoops.Contains(name))
        {
            SFXLoops.Add(name);
            StartRoutine(Repeat(name));
        }
        else if (!play && SFXLoops.Remove(name))
        {
            sfx.Stop();
        }
    }

    private static IEnumerator ClearMixBuffer()
    {
        for (var timer = 0f; ; timer += Time.UnscaledDelta)
        {
            if (timer >= mixBufferClearDelay)
            {
                mixBuffer.Clear();
                timer = 0f;
            }

            yield return null;
        }
    }

    private IEnumerator Repeat(string name)
    {
        var sound = Audible(name);
        while (sound is not null && SFXLoops.Contains(name))
        {
            if (!sfx.IsPlaying)
            {
                PlayOnce(sound);
            }

            yield return null;
        }
    }

    private Sound? Audible(string name) => sounds.Find(sound => sound.fullName == name) is { clips.Count: > 0 } found ? found : null;

    private void PlayOnce(Sound sound) => sfx.PlayOneShot(Rng.Cosmetic.Pick(sound.clips));

    /// <summary>An effect. Each play picks one of its clips at random.</summary>
    public sealed record Sound(string name, string path)
    {
        public string fullName { get; } = FullName(path, name);

        public List<AudioClip> clips { get; init; } = [];
    }

    private sealed class Window
    {
        public List<string> Played { get; } = [];
    }
}
