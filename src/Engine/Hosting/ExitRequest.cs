namespace Tumblewick.Engine;

/// <summary>Whether the game wants its world to end, and what should follow.</summary>
public enum ExitRequest
{
    None,
    Quit,
    Restart,
}
