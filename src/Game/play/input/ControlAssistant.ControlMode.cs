namespace Tumblewick.Play;

public sealed partial class ControlAssistant
{
    public enum ControlMode
    {
        /// <summary>Drags go to the rule.</summary>
        Regular = 0,

        /// <summary>A press picks one slot.</summary>
        Click = 1,

        /// <summary>No board input.</summary>
        Autopilot = 2,
    }
}
