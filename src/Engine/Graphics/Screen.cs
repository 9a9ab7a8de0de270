namespace Tumblewick.Engine;

/// <summary>
/// The portrait screen that the game lays itself out on. It is never wider than the reference shape: a wider window has it in
/// its middle, and shows at the sides whatever is drawn beyond it.
/// </summary>
public static class Screen
{
    /// <summary>The size for which all art and all screens are made.</summary>
    public static Vector2 Reference => new(1080, 1920);

    public static int Width => World.Current.Viewport.ScreenWidth;

    public static int Height => World.Current.Viewport.WindowHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The size of a canvas in reference pixels: always the reference width, and at least its height.</summary>
    public static Vector2 CanvasSize => new(Reference.X, Reference.X * Height / Width);

    /// <summary>The whole window in reference pixels.</summary>
    public static Vector2 WindowCanvasSize => new Vector2(World.Current.Viewport.WindowWidth, Height) * Reference.X / Width;
}
