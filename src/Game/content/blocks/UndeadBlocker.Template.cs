namespace Tumblewick.Content;

public sealed partial class UndeadBlocker
{
    [Template(ContentUtill.Folder + nameof(UndeadBlocker))]
    private static void Build(SceneObject t)
    {
        t.Picture("Icon", "blocks/undead");
        t.Add(new UndeadBlocker());
        t.Clips(("Awake", Motion.PopIn));
    }
}
