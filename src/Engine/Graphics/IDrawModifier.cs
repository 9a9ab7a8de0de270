namespace Tumblewick.Engine;

/// <summary>A component that, while enabled, changes how its object and everything below it is drawn.</summary>
public interface IDrawModifier
{
    void Modify(ref DrawState state);
}
