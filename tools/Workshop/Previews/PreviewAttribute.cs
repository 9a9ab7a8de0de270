namespace Tumblewick.Workshop;

/// <summary>
/// Registers a static method of the workshop that opens a screen with believable data, in an empty world on a fresh profile.
/// It takes no arguments, and returns nothing or a routine's body that ends when the screen is showing.
/// </summary>
/// <param name="screen">The name of the screen's template.</param>
/// <param name="variant">Tells several states of one screen apart: <c>--screen UI_Shop:ad-free</c>.</param>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class PreviewAttribute(string screen, string? variant = null) : Attribute
{
    public string Name { get; } = variant is null ? screen : $"{screen}:{variant}";
}
