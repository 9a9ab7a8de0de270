namespace Tumblewick.Data;

/// <summary>
/// Marks a column that holds a key of the text table. Its source names the text by code name, and the bake fills in the key.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TextKeyAttribute : Attribute;
