namespace Tumblewick.Data;

/// <summary>Names one row of one table.</summary>
public readonly record struct Table_Code(string table, int index);
