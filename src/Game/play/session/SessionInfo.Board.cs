namespace Tumblewick.Play;

/// <summary>The state of the stage being played, as the board reads it.</summary>
public sealed partial class SessionInfo
{
    /// <summary>The stage's falling strategy.</summary>
    public IChipPhysic chipPhysic { get; set; } = IChipPhysic.defaultPhysic;
}
