namespace Tumblewick.Engine;

/// <summary>Hears of presses on its object, or on a graphic below it that has no nearer handler. Points are in the world.</summary>
public interface IPressHandler
{
    void OnPress(Vector2 point);

    /// <param name="clicked">False when the pointer was let go elsewhere, or a drag took the press over.</param>
    void OnRelease(bool clicked);
}
