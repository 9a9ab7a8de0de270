namespace Tumblewick.Services;

/// <summary>A player whose name and picture a template holds, for pictures that need no download.</summary>
public sealed class FakeUser
{
    public string name { get; init; } = "";
    public Sprite? avatar { get; init; }
}
