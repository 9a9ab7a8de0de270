namespace Tumblewick.Board;

/// <summary>
/// A goal that a stage source may set: the word that names it, its template, its kind in the stage table and the names of
/// its parameters in file order. The first parameter takes the goal's count; <paramref name="Active"/> names the second,
/// which the table also carries, when the goal has one.
/// </summary>
public sealed record GoalKind(string Word, string Template, eStageMission Mission, string[] Parameters, string? Piece = null)
{
    /// <summary>Whether the goal has a second parameter, the most pieces on the board at once.</summary>
    public bool HasActive => Parameters.Length > 1;

    /// <summary>Whether the board decides the count, so that the source gives none.</summary>
    public bool CountsTheBoard => Parameters.Length == 0;
}
