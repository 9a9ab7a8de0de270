namespace Tumblewick.Content;

/// <summary>Maps the logical names of an object's sounds to the vibrations that go with them.</summary>
public class ContentVibration : Component
{
    private Dictionary<string, long> _clips = [];

    public List<VibroClip> clips { get; init; } = [];

    public void Shot(string name)
    {
        if (_clips.TryGetValue(name, out var duration))
        {
            Vibration.main.OrNull()?.Vibrate(duration);
        }
    }

    public List<string> GetClipNames() => NamedEntry.Declared<ISounded>(Owner, user => user.GetSoundNames());

    protected override void OnCreate() => _clips = clips.ToDictionary(entry => entry.name, entry => entry.duration);

    public sealed class VibroClip(string name) : NamedEntry(name)
    {
        /// <summary>In milliseconds.</summary>
        public long duration { get; init; }
    }
}
