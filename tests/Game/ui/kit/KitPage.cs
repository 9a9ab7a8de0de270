using Oltar;

namespace Tumblewick.Tests;

/// <summary>A world with one page of widgets, whose pointer is worked in the page's pixels.</summary>
internal sealed class KitPage : HeadlessHost
{
    public KitPage() => Page = UIMgr.Get.Canvases[(int)UIMgr.eSortLayer.CanvasGameFront]!.Owner;

    public SceneObject Page { get; }

    /// <summary>Builds parts as a template would, so that they wake together.</summary>
    public T Build<T>(Func<SceneObject, T> build)
    {
        T built = default!;
        Page.Child("Parts", parts => built = build(parts));
        return built;
    }

    public Vector2 Point(float x, float y) => Page.ToWorld(new Vector2(x, y));
}
