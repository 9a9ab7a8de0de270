namespace Tumblewick.Board;

/// <summary>The rectangle of the stage screen that the board fills. The board camera fits the active area into it.</summary>
public sealed class FieldArea : Component
{
    public UiRect rect { get; private set; } = null!;

    /// <summary>The current one; when none is set, or it was destroyed, the first in the loaded scenes.</summary>
    public static FieldArea? main
    {
        get
        {
            var state = World.State<Measures>();
            if (!state.Main.IsAlive())
            {
                state.Main = Scenes.Find<FieldArea>();
            }

            return state.Main;
        }
    }

    /// <summary>The offset of the rectangle's pivot from its anchor point, in canvas units.</summary>
    public static Vector2 position => World.State<Measures>().Position;

    public static Vector2 size => World.State<Measures>().Size;

    /// <summary>The size of the rectangle's parent, in canvas units.</summary>
    public static Vector2 screen_size => World.State<Measures>().ScreenSize;

    public void UpdateParameters()
    {
        var state = World.State<Measures>();
        (state.Position, state.Size) = (rect.AnchoredPosition, rect.Size);
        state.ScreenSize = Owner.Parent?.Rect?.Size ?? Screen.CanvasSize;
    }

    protected override void OnCreate()
    {
        rect = Owner.EnsureRect();

        // The picture shows the rectangle only while screens are laid out.
        if (Owner.Get<Image>() is { } image)
        {
            image.Enabled = false;
        }
    }

    protected override void OnEnable()
    {
        World.State<Measures>().Main = this;
        UpdateParameters();
    }

    private sealed class Measures
    {
        public FieldArea? Main { get; set; }

        public Vector2 Position { get; set; }

        public Vector2 Size { get; set; }

        public Vector2 ScreenSize { get; set; }
    }
}
