/*
 * Assembles the plain fruit under the name that ObjectPoolLoad looks up before it creates the
 * pool.
 */
namespace Tumblewick.Content;

public sealed partial class SimpleChip
{
    [Template(PoolName)]
    private static void Build(SceneObject t)
    {
        t.Add(new SimpleChip { isMixChip = true });
        t.ColoredPicture("Icon", "chips/fruit_{color}").Owner.Add(new SpriteHelper());
        // OnLand, PhysicsLand and Destroying play clips by these literal names, so rename them
        // together.
        t.Clips(
            ("Awake", Motion.PopIn),
            ("Landing", Motion.Land),
            ("Flashing", Motion.Hint),
            ("Press", Motion.Press),
            ("Unpress", Motion.Unpress),
            ("Destroying", Motion.PopOut))
            .Sounds(("Landing", "InGame/land"), ("Press", "InGame/press"), ("Unpress", "InGame/unpress"), ("Flashing", "InGame/hint"));
    }
}
