namespace Tumblewick.Play;

/// <summary>The end-of-stage bonus. A stage file names its bonus by a template that carries one of these.</summary>
public abstract partial class CompleteBonus : ILiveContentUtill;
