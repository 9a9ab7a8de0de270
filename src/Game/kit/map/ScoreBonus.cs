namespace Tumblewick.Play;

/// <summary>A praise message of the kit: its text, the points it announces and the sound that comes with it.</summary>
public sealed class ScoreBonus
{
    public string name { get; init; } = "";
    public int score { get; init; }
    public string clip { get; init; } = "";
    public string text { get; init; } = "";
    public int id { get; init; }
}
