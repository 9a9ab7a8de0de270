namespace Tumblewick.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum Callback
{
    // The per-frame ones come first: their values index the scheduler's lists.
    Update,
    LateUpdate,
    FixedUpdate,
    Create,
    Awake,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
