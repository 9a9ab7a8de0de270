namespace Tumblewick.Play;

/// <summary>The component of the stage being played. While it is disabled, generators make nothing.</summary>
public sealed partial class SessionAssistant : ComponentAssistant<SessionAssistant>
{
    /// <summary>True while the automatic test player plays.</summary>
    public bool IsAiPlay { get; set; }
}
