namespace Tumblewick.Board;

/// <summary>Builds the board of the stage being played, adds content to it during play, and removes it.</summary>
public sealed partial class FieldAssistant : ComponentAssistant<FieldAssistant>
{
    private const string SceneFolderName = "SceneFolder";

    private SceneObject? _sceneFolder;

    /// <summary>The board's folder object, made when there is none.</summary>
    public SceneObject sceneFolder
    {
        get
        {
            if (Scenes.Find(SceneFolderName) is not { } folder || !folder.IsAlive())
            {
                folder = new SceneObject(SceneFolderName);
                folder.Reset();
            }

            return _sceneFolder = folder;
        }
    }

    /// <summary>The board's folder object if there is one; unlike <see cref="sceneFolder"/> it makes none.</summary>
    public static SceneObject? builtFolder => Scenes.Find(SceneFolderName) is { } folder && folder.IsAlive() ? folder : null;

    /// <summary>
    /// Ends every live object of the stage at once, and with them what the stage left behind: its listeners, the gravity locks
    /// and the registries of cells, so that the next build or replay starts clean.
    /// </summary>
    public static void RemoveField()
    {
        ILiveContentUtill.KillEverything();
        Project.ClearDelegates();
        ISlotContent.gravityLockers.Clear();
        ISlotContent.NodeBombLockers = false;
        IChip.fallingChips.Clear();
        Slot.all.Clear();
        Slot.allActive.Clear();
        Slot.history.Clear();
        Slot.interactive = null;
        BoardState.Clear();
    }
}
