namespace Tumblewick.Engine;

/// <summary>Something that can be destroyed while references to it remain. Test it with <see cref="Liveness.IsAlive"/>.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}
