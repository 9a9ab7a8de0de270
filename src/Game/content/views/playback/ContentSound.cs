namespace Tumblewick.Content;

/// <summary>Maps the logical names that code plays to sounds. A name that the table lacks plays nothing.</summary>
public partial class ContentSound : Component
{
    private Dictionary<string, string> _clips = [];
    private ContentVibration? vibration;

    public List<Sound> clips { get; init; } = [];

    /// <summary>Keeps the object quiet unless a stage is being played, as while the board is built.</summary>
    public bool onlyDuringSession { get; set; } = true;

    /// <summary>Plays whether or not a stage is being played.</summary>
    public void PlayOnUI(string name)
    {
        if (this.IsAlive() && _clips.TryGetValue(name, out var sound))
        {
            AudioAssistant.Shot(sound);
            vibration?.Shot(name);
        }
    }

    public List<string> GetClipNames() => NamedEntry.Declared<ISounded>(Owner, user => user.GetSoundNames());

    protected override void OnCreate()
    {
        _clips = clips.ToDictionary(entry => entry.name, entry => entry.clip);
        vibration = Owner.Get<ContentVibration>();
    }

    public sealed class Sound(string name) : NamedEntry(name)
    {
        /// <summary>The sound's name for <see cref="AudioAssistant"/>.</summary>
        public string clip { get; init; } = "";
    }
}
