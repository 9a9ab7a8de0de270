namespace Tumblewick.Board;

/// <summary>Builds and removes the board of the live session.</summary>
public sealed class FieldAssistant : ComponentAssistant<FieldAssistant>
{
    /// <summary>Ends every live board object at once, the rule and its routines included.</summary>
    public void RemoveField() => ILiveContentUtill.KillEverything();
}
