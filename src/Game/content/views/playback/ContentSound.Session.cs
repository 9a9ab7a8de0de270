namespace Tumblewick.Content;

public partial class ContentSound
{
    /// <summary>Plays the sound of a logical name, unless it keeps to stages and none is being played.</summary>
    public void Play(string name)
    {
        if (!onlyDuringSession || SessionInfo.current is { isPlaying: true })
        {
            PlayOnUI(name);
        }
    }
}
