namespace Tumblewick.Core;

/// <summary>
/// Plays the music and the sound effects by name, and keeps the player's mute switches. A name that nothing carries plays nothing.
/// Its object holds two audio sources: the first for music, the second for effects.
/// </summary>
public sealed partial class AudioAssistant : ComponentAssistant<AudioAssistant>
{
    public const string Path_PopupOpen = "OutGame/popup_open";
    public const string Path_Button = "OutGame/botton";
    public const string Path_Spinwheel = "OutGame/spinwheel";
    public const string Path_SpinwheelResult = "OutGame/spinwheel_result";
    public const string Path_ItemGet = "OutGame/item_get";
    public const string Path_Paint = "OutGame/paint";

    private const string MusicMuteKey = "BGM";
    private const string EffectsMuteKey = "SFX";
    private const string MasterMuteKey = "Mute";
    private const string MusicVolumeKey = "Music Volume";
    private const string EffectsVolumeKey = "SFX Volume";
    private const float MusicVolume = 2f;
    private const float EffectsVolume = 1f;

    public AudioSource music = null!;
    public AudioSource sfx = null!;
    public List<MusicTrack> tracks = [];
    public List<Sound> sounds = [];

    /// <summary>The master music switch: while it is set no track starts, whereas <see cref="MusicMute"/> lets one run silently.</summary>
    public bool mute;

    public static bool MusicMute => IsSet(MusicMuteKey);

    public static bool SFXMute => IsSet(EffectsMuteKey);

    private static float FullMusicLevel => MusicVolume * Project.main.music_volume_max;

    public void MuteMusicVolume(bool muted)
    {
        Store(MusicMuteKey, muted);
        SetMusicLevel(1f);
    }

    public void MuteSFXVolume(bool muted)
    {
        Store(EffectsMuteKey, muted);
        sfx.Volume = muted ? 0f : EffectsVolume;
    }

    /// <summary>Flips <see cref="mute"/>, and stops the music or starts the current track again.</summary>
    public void MuteButton()
    {
        mute = !mute;
        Store(MasterMuteKey, mute);
        Preferences.Save();
        CrossFadeTo(mute ? null : ClipOf(currentTrack));
    }

    protected override void Awake()
    {
        var sources = Owner.GetAll<AudioSource>();
        (music, sfx) = (sources[0], sources[1]);
        Preferences.SetFloat(EffectsVolumeKey, EffectsVolume);
        Preferences.SetFloat(MusicVolumeKey, MusicVolume);

        // The stored switches count from the first moment: the device may be heard before the first frame.
        MuteSFXVolume(SFXMute);
        StartRoutine(ClearMixBuffer());
        mute = IsSet(MasterMuteKey);
    }

    // Not on waking: the music's level comes from the project, which may be made after this component.
    protected override void Start() => MuteMusicVolume(MusicMute);

    private static bool IsSet(string key) => Preferences.GetInt(key) == 1;

    private static void Store(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    private static string FullName(string path, string name) => path.Length == 0 ? name : $"{path}/{name}";
}
