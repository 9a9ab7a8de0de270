namespace Tumblewick.Core;

/// <summary>Three vertices of a mesh, by index.</summary>
public readonly record struct Triangle(int a, int b, int c);
