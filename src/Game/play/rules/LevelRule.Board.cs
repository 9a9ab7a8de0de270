namespace Tumblewick.Play;

/// <summary>The rule object of one stage: its play mode and the hit generations that the board's contents are measured by.</summary>
public abstract partial class LevelRule : ILiveContentUtill
{
    /// <summary>The stage's hit generation; a content born in it or later ignores hits.</summary>
    public int matchDate { get; set; }

    public PlayingMode mode { get; protected set; } = PlayingMode.NA;

    public virtual PlayingMode GetMode() => mode;

    /// <summary>Changes the mode, only from <see cref="PlayingMode.Wait"/>, and announces the change.</summary>
    public void SetMode(PlayingMode newMode)
    {
        if (GetMode() != PlayingMode.Wait)
        {
            Log.Error("You can change playing mode only when current mode is Wait");
            return;
        }

        mode = newMode;
        Project.onPlayingModeChanged.Invoke(newMode);
    }

    /// <summary>Asked when a falling chip comes to rest in a slot: true starts a match there at once.</summary>
    public virtual bool DynamicMatch(Slot slot) => false;
}
