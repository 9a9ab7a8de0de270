namespace Tumblewick.Engine;

/// <summary>The kinds of <see cref="InputEvent"/>.</summary>
public enum InputKind
{
    Move,
    Press,
    Release,
    Wheel,
    Back,
    Text,
}
