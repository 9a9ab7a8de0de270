namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    /// <summary>The switches of one stage, which a tutorial turns.</summary>
    public sealed class Settings
    {
        /// <summary>Boosters that can be used many times may be picked.</summary>
        public bool mBoostersEnable { get; set; } = true;

        /// <summary>Single-use boosters may be picked.</summary>
        public bool sBoostersEnable { get; set; } = true;

        /// <summary>The snapshot may be written without being forced.</summary>
        public bool allowsToSave { get; set; } = true;

        public bool showHints { get; set; } = true;

        /// <summary>The next booster use belongs to a tutorial and costs no item.</summary>
        public bool tutorialFreeBooster { get; set; }
    }
}
