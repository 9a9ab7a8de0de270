namespace Tumblewick.Engine;

/// <summary>The orthographic view of the world, centred on its object. The one enabled last is in charge.</summary>
public sealed class Camera : Component
{
    private const float DefaultSize = 5;

    /// <summary>The camera in charge; without one the view lies around the origin.</summary>
    public static Camera? Main => World.State<InCharge>().Camera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The world point in the middle of the screen.</summary>
    public static Vector2 Center => Main?.Owner.Position ?? Vector2.Zero;

    public static float UnitsPerScreenPixel => 2 * (Main?.Size ?? DefaultSize) / Screen.Height;

    public static float UnitsPerCanvasPixel => UnitsPerScreenPixel * Screen.Width / Screen.Reference.X;

    public static Vector2 ScreenToWorld(Vector2 screen) => Center + ((screen - (Screen.Size / 2)) * UnitsPerScreenPixel);

    public static Vector2 WorldToScreen(Vector2 world) => ((world - Center) / UnitsPerScreenPixel) + (Screen.Size / 2);

    protected override void OnEnable() => World.State<InCharge>().Camera = this;

    protected override void OnDisable()
    {
        if (Main == this)
        {
            World.State<InCharge>().Camera = null;
        }
    }

    private sealed class InCharge
    {
        public Camera? Camera { get; set; }
    }
}
