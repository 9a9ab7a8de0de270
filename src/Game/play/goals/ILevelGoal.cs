namespace Tumblewick.Play;

/// <summary>The base of the stage goals. A stage file names a goal by its template, which carries one of these.</summary>
public abstract partial class ILevelGoal : ILiveContentUtill;
