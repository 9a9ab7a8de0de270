namespace Tumblewick.Board;

public sealed partial class FieldAssistant
{
    /// <summary>
    /// Emits an extension and lets it change the built board. The tutorial is left out for the automatic player and on a stage that
    /// the player has cleared. Answers whether one was added.
    /// </summary>
    private static bool AddExtension(LevelDesign design, ILevelExtension.LevelExtensionInfo? entry)
    {
        if (entry?.prefab is not { } prefab || !prefab.IsAlive())
        {
            return false;
        }

        var isTutorial = prefab.Owner.Name == DialogueTemplate;
        if (isTutorial && (SessionAssistant.main.IsAlive() && SessionAssistant.main.IsAiPlay || UserData.Current.IsClearStage(design.number)))
        {
            return false;
        }

        var extension = ContentUtill.Emit(prefab);
        extension.info = entry;
        extension.Setup(entry);
        return true;
    }
}
