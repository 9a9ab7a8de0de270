namespace Tumblewick.Engine;

/// <summary>A component that needs something of its object, such as a rectangle, from the moment it is added: also in a template.</summary>
public interface IShapesOwner
{
    void Shape(SceneObject owner);
}
