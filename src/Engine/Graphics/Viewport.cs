namespace Tumblewick.Engine;

/// <summary>The window, and the portrait screen that the game sees in its middle.</summary>
internal readonly record struct Viewport(int WindowWidth, int WindowHeight)
{
    public int ScreenWidth => Math.Clamp((int)MathF.Round(WindowHeight * Screen.Reference.X / Screen.Reference.Y), 1, WindowWidth);

    private float Margin => (WindowWidth - ScreenWidth) / 2f;

    public Vector2 ToScreen(Vector2 window) => new(window.X - Margin, WindowHeight - window.Y);

    public Vector2 ToWindow(Vector2 screen) => new(screen.X + Margin, WindowHeight - screen.Y);
}
