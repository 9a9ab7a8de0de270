namespace Tumblewick.Engine;

/// <summary>What the player does in this frame. The mouse is the one touch, and Escape is the back key.</summary>
public static class Input
{
    /// <summary>In pixels from the lower left corner of the <see cref="Screen"/>.</summary>
    public static Vector2 PointerPosition => Queue.Position;

    public static Vector2 PointerInWorld => Camera.ScreenToWorld(PointerPosition);

    public static bool PointerPressed => Queue.Pressed;

    /// <summary>True from the frame of the press until the frame before the release.</summary>
    public static bool PointerHeld => Queue.Held;

    public static bool PointerReleased => Queue.Released;

    public static bool PointerMoved => Queue.Moved;

    /// <summary>Notches turned, positive away from the player.</summary>
    public static float Wheel => Queue.Wheel;

    public static bool BackPressed => Queue.Back;

    /// <inheritdoc cref="InputEvent.Typed"/>
    public static string Typed => Queue.Typed;

    private static InputQueue Queue => World.Current.Input;
}
