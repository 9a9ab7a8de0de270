namespace Tumblewick.Ui;

/// <summary>An object's position in the world or in its parent, as a tween's <c>worldSpace</c> flag chooses.</summary>
internal static class TweenSpace
{
    public static Vector2 PositionIn(this SceneObject target, bool worldSpace) => worldSpace ? target.Position : target.LocalPosition;

    public static void MoveIn(this SceneObject target, bool worldSpace, Vector2 position)
    {
        if (worldSpace)
        {
            target.Position = position;
        }
        else
        {
            target.LocalPosition = position;
        }
    }
}
