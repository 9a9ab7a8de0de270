namespace Tumblewick.Core;

public sealed partial class AudioAssistant
{
    private const string MusicFolder = "Music/";

    /// <summary>Gives an object the two sources and an assistant that knows every packaged effect and track.</summary>
    public static AudioAssistant AddTo(SceneObject owner)
    {
        var isMusic = AudioClip.Packaged.ToLookup(clip => clip.Name.StartsWith(MusicFolder, StringComparison.Ordinal));
        owner.Add(new AudioSource { Loop = true });
        owner.Add(new AudioSource());
        return owner.Add(new AudioAssistant
        {
            tracks = [.. isMusic[true].Select(clip => new MusicTrack(clip.Name[MusicFolder.Length..], "", clip))],

            // The takes of one effect are named "land", "land.2" and so on.
            sounds = [.. isMusic[false].GroupBy(clip => clip.Name.Split('.')[0], SoundOf)],
        });
    }

    private static Sound SoundOf(string fullName, IEnumerable<AudioClip> takes)
    {
        var slash = fullName.LastIndexOf('/');
        return new Sound(fullName[(slash + 1)..], slash < 0 ? "" : fullName[..slash]) { clips = [.. takes] };
    }
}
