namespace Tumblewick.Engine;

/// <summary>What lies under the pointer on the canvases.</summary>
public static class UiPointer
{
    /// <summary>Whether a widget catches the pointer in this frame, even one that the click has just closed.</summary>
    public static bool IsOverUi => World.State<PointerRouter>().Target is not null;

    /// <summary>The topmost graphic that catches the pointer at a point of the world.</summary>
    public static Graphic? HitAt(Vector2 point)
    {
        var best = default(Hit);
        foreach (var root in World.Current.Graph.Roots)
        {
            Search(root, null, point, ref best);
        }

        return best.Graphic;
    }

    /// <summary>Walks in drawing order, so that of two hits on equal canvases the later one wins.</summary>
    private static void Search(SceneObject sceneObject, Canvas? canvas, Vector2 point, ref Hit best)
    {
        canvas = sceneObject.ScreenCanvas ?? canvas;
        if (!sceneObject.IsActive || (canvas is not null && !Admits(sceneObject, point)))
        {
            return;
        }

        if (canvas is not null && (best.Graphic is null || (canvas.SortingLayer, canvas.SortingOrder).CompareTo(best.Depth) >= 0))
        {
            foreach (var component in sceneObject.Components)
            {
                if (component is Graphic { CatchesPointer: true, IsRunning: true } graphic
                    && Covers(sceneObject, graphic.Rect.Bounds, point))
                {
                    best = new Hit(graphic, (canvas.SortingLayer, canvas.SortingOrder));
                }
            }
        }

        foreach (var child in sceneObject.ChildList)
        {
            Search(child, canvas, point, ref best);
        }
    }

    private static bool Admits(SceneObject sceneObject, Vector2 point) =>
        sceneObject.Get<CanvasGroup>() is not { IsRunning: true, BlocksPointer: false }
        && (sceneObject.Get<ClipRegion>() is not { IsRunning: true, Shape: null } clip || Covers(sceneObject, clip.Bounds, point));

    private static bool Covers(SceneObject sceneObject, Box box, Vector2 point) =>
        Matrix3x2.Invert(sceneObject.LocalToWorld, out var toLocal) && box.Contains(Vector2.Transform(point, toLocal));

    private readonly record struct Hit(Graphic? Graphic, (int Layer, int Order) Depth);
}
