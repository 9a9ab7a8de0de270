namespace Tumblewick.Board;

/// <summary>
/// The board camera. It fits the stage's active area into the <see cref="FieldArea"/> whenever the screen changes size, and glides
/// after the area when a deep stage moves it.
/// </summary>
public sealed partial class GameCamera : Component
{
    /// <summary>How quickly a glide closes its distance, per second of unscaled time: most of the way in half a second.</summary>
    private const float Follow = 8;

    /// <summary>Closer than this, a glide ends on its target.</summary>
    private const float Snap = 1e-3f;

    private area? fittedArea;
    private (Vector2 Position, float Size)? glide;

    public static GameCamera? main => World.State<Current>().Main;

    public static Camera? camera => World.State<Current>().Camera;

    /// <summary>A camera routine is running; others wait for it.</summary>
    public bool animate { get; private set; }

    /// <summary>Kept for a moving display of the field; nothing sets them.</summary>
    public Vector2 targetPosition { get; set; }

    public float targetSize { get; set; }

    /// <summary>The fitted position, to which a shake returns.</summary>
    public Vector2 originPos { get; private set; }

    /// <summary>Fits the camera at once. Without a field area, or while it or the screen has no size, the camera stays as it is.</summary>
    public void OnScreenResize()
    {
        if (Fit() is { } fit)
        {
            glide = null;
            Move(fit.Position, fit.Size);
        }
    }

    /// <summary>The orthographic size at which the active area fills the field area as far as its shape allows; 0 when nothing fits.</summary>
    public float GetTargetSize() => ActiveArea() is { } active ? GetTargetSize(active) : 0;

    public float GetTargetSize(area active)
    {
        var (s, sx, sy, px, py) = (Project.main.slot_offset, FieldArea.size.X, FieldArea.size.Y, FieldArea.screen_size.X, FieldArea.screen_size.Y);
        if (sx <= 0 || sy <= 0 || px <= 0 || py <= 0)
        {
            return 0;
        }

        var widthFills = s * active.width * (px / sx) * 0.5f * Screen.Height / Screen.Width;
        var heightFills = s * active.height * (py / sy) * 0.5f;
        return Math.Max(widthFills, heightFills);
    }

    /// <summary>Nothing moves the field in or out: the camera follows the active area by itself.</summary>
    public void ShowField(float speed)
    {
    }

    /// <inheritdoc cref="ShowField"/>
    public void SetPosition(float y, float size)
    {
    }

    protected override void OnCreate()
    {
        var current = World.State<Current>();
        (current.Main, current.Camera) = (this, Owner.Get<Camera>());
        UIAssistant.onScreenResize += OnScreenResize;
    }

    /// <summary>In the game scene the camera starts the prepared stage, then fits the board.</summary>
    protected override void Start()
    {
        if (Scenes.Find<SessionAssistant>() is { } sessions && sessions.IsAlive() && Table_stage_database.Data.Count > 0)
        {
            var design = LevelAssistant.main.GetDesign(MissionInfo.Current.Level);
            LevelDesign.selected = design;
            sessions.StartSession(design);
            SessionInfo.current!.boosterSelected = true;
        }

        OnScreenResize();
    }

    // A deep stage moves its active area as it is played; the camera glides after it.
    protected override void LateUpdate()
    {
        if (ActiveArea() is { } active && active != fittedArea)
        {
            var first = fittedArea is null;
            if (Fit() is { } fit)
            {
                glide = fit;
                if (first)
                {
                    OnScreenResize();
                }
            }
        }

        if (glide is { } target && camera.IsAlive())
        {
            var share = 1 - MathF.Exp(-Follow * Time.UnscaledDelta);
            var (position, size) = (Vector2.Lerp(originPos, target.Position, share), float.Lerp(camera.Size, target.Size, share));
            var arrived = Vector2.Distance(position, target.Position) < Snap && Math.Abs(size - target.Size) < Snap;
            (glide, position, size) = arrived ? (null, target.Position, target.Size) : (glide, position, size);
            Move(position, size);
        }
    }

    protected override void OnDestroy()
    {
        UIAssistant.onScreenResize -= OnScreenResize;
        if (main == this)
        {
            World.State<Current>().Main = null;
        }
    }

    private static area? ActiveArea() => SessionInfo.current?.activeArea;

    /// <summary>Where the camera stands and how large its view is when the active area fills the field area.</summary>
    private (Vector2 Position, float Size)? Fit()
    {
        if (!FieldArea.main.IsAlive() || ActiveArea() is not { } active)
        {
            return null;
        }

        FieldArea.main.UpdateParameters();
        var a = GetTargetSize(active);
        if (a <= 0 || !float.IsFinite(a))
        {
            return null;
        }

        fittedArea = active;
        var (anchored, screen) = (FieldArea.position, FieldArea.screen_size);
        var offset = new Vector2(-2 * anchored.X / screen.X * a * Screen.Width / Screen.Height, -2 * anchored.Y / screen.Y * a);
        var centre = new Vector2(active.left + (active.width / 2f), active.down + (active.height / 2f)) * Project.main.slot_offset;
        return (offset + centre, a);
    }

    private void Move(Vector2 position, float size)
    {
        if (camera.IsAlive())
        {
            camera.Size = size;
        }

        Owner.Position = originPos = position;
    }

    private sealed class Current
    {
        public GameCamera? Main { get; set; }

        public Camera? Camera { get; set; }
    }
}
