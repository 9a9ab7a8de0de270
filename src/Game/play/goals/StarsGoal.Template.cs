/*
 * Puts a StarsGoal on its template, whose path follows the class name.
 */
namespace Tumblewick.Play;

public sealed partial class StarsGoal
{
    [Template(ContentUtill.Folder + nameof(StarsGoal))]
    private static void Build(SceneObject t) => t.Add(new StarsGoal());
}
