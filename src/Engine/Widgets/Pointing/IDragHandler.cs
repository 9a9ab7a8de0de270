namespace Tumblewick.Engine;

/// <summary>Takes over a press on or below its object once the pointer has travelled a little. Points are in the world.</summary>
public interface IDragHandler
{
    /// <summary>Called at the press. Answers true to make it a drag at once, so that nothing is clicked.</summary>
    bool OnGrab(Vector2 point);

    /// <summary>Called in every frame of the drag, also while the pointer rests.</summary>
    void OnDrag(Vector2 point);

    void OnDrop();
}
