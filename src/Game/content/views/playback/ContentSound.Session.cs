namespace Tumblewick.Content;

public partial class ContentSound
{
    /// <summary>Plays a mapped sound; with <see cref="onlyDuringSession"/>, only while a stage is being played.</summary>
    public void Play(string name)
    {
        if (!onlyDuringSession || SessionInfo.current is { isPlaying: true })
        {
            PlayOnUI(name);
        }
    }
}
