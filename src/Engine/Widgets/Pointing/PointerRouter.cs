/*
 * Turns a frame's input into calls on the nearest running handler at or above the graphic under
 * the pointer. Route skips idle frames, and Dispatch sends the wheel first, then at most one of
 * press, release or drag. Press stores the handlers it finds, and Drag and Release work on those,
 * wherever the pointer has moved since.
 */
namespace Tumblewick.Engine;

/// <summary>Hands the pointer's presses, drags and wheel to the widgets, before the frame's updates.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far the pointer travels, in reference pixels, before a press becomes a drag.</summary>
    private const float DragThreshold = 20;

    private IPressHandler? pressed;
    private IDragHandler? grabbed;
    private bool dragging;
    private Vector2 pressedAt;
    private int targetFrame = -1;

    /// <summary>The graphic under the pointer, searched for at most once a frame.</summary>
    public Graphic? Target
    {
        get
        {
            // The frame number is the key, so a miss is remembered too, and a handler that closes
            // its widget leaves the answer unchanged until the next frame.
            if (targetFrame != Time.Frame)
            {
                (targetFrame, field) = (Time.Frame, UiPointer.HitAt(Input.PointerInWorld));
            }

            return field;
        }
    }

    public void Route(InputQueue input)
    {
        // A grabbed handler keeps quiet frames coming through, since OnDrag is due even while the
        // pointer rests.
        if (!input.Pressed && !input.Released && input.Wheel == 0 && grabbed is null)
        {
            return;
        }

        try
        {
            Dispatch(input, Input.PointerInWorld);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static bool IsRunning(object? handler) => handler is Component { IsRunning: true };

    private void Dispatch(InputQueue input, Vector2 point)
    {
        if (input.Wheel != 0)
        {
            HandlerUnderPointer<IWheelHandler>()?.OnWheel(input.Wheel);
        }

        if (input.Pressed)
        {
            Press(point);
        }
        else if (input.Released)
        {
            Release();
        }
        else if (IsRunning(grabbed))
        {
            // A handler that stopped running gets no more drags, yet Release still sends it
            // OnDrop.
            Drag(point);
        }
    }

    private void Press(Vector2 point)
    {
        pressedAt = point;
        grabbed = HandlerUnderPointer<IDragHandler>();
        dragging = grabbed?.OnGrab(point) == true;
        pressed = dragging ? null : HandlerUnderPointer<IPressHandler>();
        pressed?.OnPress(point);
    }

    private void Drag(Vector2 point)
    {
        // At 0.01 units per canvas pixel, the pointer must travel more than 0.2 units.
        if (!dragging && Vector2.Distance(point, pressedAt) > DragThreshold * Camera.UnitsPerCanvasPixel)
        {
            dragging = true;
            pressed?.OnRelease(clicked: false);
            // Cleared so that Release cannot answer the same press again.
            pressed = null;
        }

        if (dragging)
        {
            grabbed!.OnDrag(point);
        }
    }

    private void Release()
    {
        // The fields are emptied before the calls, so an exception in a handler leaves no press
        // behind.
        var (press, grab, under) = (pressed, grabbed, HandlerUnderPointer<IPressHandler>());
        (pressed, grabbed, dragging) = (null, null, false);
        grab?.OnDrop();
        press?.OnRelease(clicked: press == under);
    }

    private T? HandlerUnderPointer<T>()
        where T : class
    {
        // Without a target the loop does not run; a handler that is not running is passed over for
        // one further up.
        for (var at = Target?.Owner; at is not null; at = at.Parent)
        {
            if (at.Get<T>() is { } handler && IsRunning(handler))
            {
                return handler;
            }
        }

        return null;
    }
}
