namespace Tumblewick.Play;

/// <summary>The rule of swapping two neighbouring chips. Chips at rest do not start to fall while a swap is under way.</summary>
public partial class MatchThreeSwapRule : LevelRule
{
    /// <summary>True from the start of a player's swap until it has ended.</summary>
    public bool swaping { get; set; }
}
