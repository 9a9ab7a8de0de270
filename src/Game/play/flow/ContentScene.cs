namespace Tumblewick.Play;

/// <summary>The first scene's one part: it opens the intro at once.</summary>
public sealed class ContentScene : Component
{
    protected override void Start() => Scenes.Load(SceneNames.Intro);

    [Scene(SceneNames.Loader)]
    private static void Build(SceneObject scene) => scene.Child(nameof(ContentScene)).Add(new ContentScene());
}
