namespace Tumblewick.Board;

/// <summary>A chip that goes off when it is hit.</summary>
public interface IBomb : IDestroyable
{
    /// <summary>Sets the bomb off where it lies.</summary>
    void Explode();
}
