namespace Tumblewick.Engine;

/// <summary>
/// Deals the host's events out to frames. A press, the movement after it and the release each get a frame of their own, so that
/// code which looks once a frame misses no tap and no flick, however quick.
/// </summary>
internal sealed class InputQueue
{
    private readonly Queue<InputEvent> events = new();

    public bool IsEmpty => events.Count == 0;

    public Vector2 Position { get; private set; }

    public bool Held { get; private set; }

    public bool Pressed { get; private set; }

    public bool Released { get; private set; }

    public bool Moved { get; private set; }

    public bool Back { get; private set; }

    public float Wheel { get; private set; }

    public string Typed { get; private set; } = "";

    public void Enqueue(InputEvent input) => events.Enqueue(input);

    public void BeginFrame(Viewport viewport)
    {
        (Pressed, Released, Moved, Back, Wheel, Typed) = (false, false, false, false, 0, "");
        while (!Pressed && !Released && !Back && events.TryPeek(out var next))
        {
            if (next.Kind is not (InputKind.Back or InputKind.Text))
            {
                MoveTo(viewport.ToScreen(next.Position));
            }

            if (next.Kind == InputKind.Release && Held && Moved)
            {
                return;
            }

            Apply(events.Dequeue());
        }
    }

    private void MoveTo(Vector2 position)
    {
        Moved |= position != Position;
        Position = position;
    }

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Press:
                (Pressed, Held) = (!Held, true);
                break;
            case InputKind.Release:
                (Released, Held) = (Held, false);
                break;
            case InputKind.Wheel:
                Wheel += input.Amount;
                break;
            case InputKind.Back:
                Back = true;
                break;
            case InputKind.Text:
                Typed += input.Text;
                break;
        }
    }
}
