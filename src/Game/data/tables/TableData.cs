namespace Tumblewick.Data;

/// <summary>The base of every table row.</summary>
public abstract class TableData;
