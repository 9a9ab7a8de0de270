/*
 * Assembles the wall's template with its own picture and the shared surface template, for which
 * OnSetupByContentInfo hides that picture.
 */
namespace Tumblewick.Content;

public sealed partial class UndeadBlocker
{
    [Template(ContentUtill.Folder + nameof(UndeadBlocker))]
    private static void Build(SceneObject t)
    {
        var icon = t.Picture("Icon", "blocks/undead").Owner;
        t.Add(new UndeadBlocker { Icon = icon, slotRenderer = BlockParts.Shared<SlotRenderer>("UndeadBlockerRenderer") });
        t.Clips(("Awake", Motion.PopIn));
    }
}
