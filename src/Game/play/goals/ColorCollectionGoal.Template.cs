/*
 * Builds the goal's template object; its targets stay empty until SetInfo.
 */
namespace Tumblewick.Play;

public sealed partial class ColorCollectionGoal
{
    [Template(ContentUtill.Folder + nameof(ColorCollectionGoal))]
    private static void Build(SceneObject t) => t.Add(new ColorCollectionGoal());
}
