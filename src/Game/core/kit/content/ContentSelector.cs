namespace Varnok.GameCore;

/// <summary>Tells authoring tools that a member holds a template with a given component. It has no effect in play.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ContentSelector(Type targetType) : Attribute
{
    public Type targetType { get; } = targetType;
}
