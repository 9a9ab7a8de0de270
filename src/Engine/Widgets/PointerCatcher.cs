namespace Tumblewick.Engine;

/// <summary>An unseen rectangle that catches the pointer.</summary>
public sealed class PointerCatcher : Graphic
{
    public PointerCatcher() => CatchesPointer = true;

    public override void Draw(DrawContext context)
    {
    }
}
