namespace Tumblewick.Play;

/// <summary>The rule object of one stage. A stage file names its rule by a template that carries one of these.</summary>
public abstract partial class LevelRule : ILiveContentUtill;
