/*
 * Logs pointer, wheel, back and typed input each update while moving its own object to the
 * pointer. Open puts the sprite and the probe on one object, so the picture follows along.
 */
namespace Tumblewick.Workshop;

/// <summary>A page for trying the window: a chip follows the pointer, whatever reaches the world is logged, and R restarts it.</summary>
internal sealed class InputProbe : Component
{
    protected override void Start() => Log.Debug("ready");

    protected override void Update()
    {
        Owner.Position = Input.PointerInWorld;
        // The height is counted from the top: on a screen 1000 high, a pointer at y 900 is logged
        // as 100.
        var at = $"{Input.PointerPosition.X:0},{Screen.Height - Input.PointerPosition.Y:0}";
        Report(Input.PointerPressed, $"press {at}");
        // The frame of the press is left out, so a press is not logged as a drag too.
        Report(Input.PointerHeld && Input.PointerMoved && !Input.PointerPressed, $"drag {at}");
        Report(Input.PointerReleased, $"release {at}");
        Report(Input.Wheel != 0, $"wheel {Input.Wheel:0}");
        Report(Input.BackPressed, "back");
        Report(Input.Typed != "", $"typed {Input.Typed}");
        // Only a lone small "r" matches; "R" or two letters typed within one update do not.
        if (Input.Typed == "r")
        {
            App.Restart();
        }
    }

    protected override void OnApplicationPause(bool paused) => Log.Debug(paused ? "paused" : "resumed");

    protected override void OnApplicationQuit() => Log.Debug("quit");

    private static void Report(bool happened, string what)
    {
        if (happened)
        {
            Log.Debug(what);
        }
    }

    [Preview("InputProbe")]
    private static void Open()
    {
        var chip = new SceneObject("InputProbe");
        chip.Add(new SpriteRenderer { Sprite = Sprite.Named("chips/fruit_red") });
        chip.Add(new InputProbe());
    }
}
