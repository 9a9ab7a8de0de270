namespace Tumblewick.Services;

/// <summary>How far the player has come with one achievement.</summary>
public sealed record Achievement(string Id, double Percent)
{
    public const double Complete = 100;

    public bool IsCompleted => Percent >= Complete;
}
