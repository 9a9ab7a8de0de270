namespace Tumblewick.Engine;

/// <summary>The numbers that a clip can drive.</summary>
internal enum Channel
{
    X,
    Y,
    Turn,
    MaterialAlpha,
    ScaleX,
    ScaleY,
    Alpha,
}
