namespace Tumblewick.Board;

/// <summary>A stage-wide board behaviour that a stage file lists as an "exten" entry, such as walls or gravity of its own.</summary>
public abstract partial class ILevelExtension : ILiveContentUtill;
