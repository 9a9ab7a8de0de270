using System.Diagnostics.CodeAnalysis;

namespace Tumblewick.Engine;

/// <summary>
/// A destroyed object reads as absent, although its fields stay readable. <c>?.</c>, <c>??</c> and <c>is null</c> do not see
/// that, so every test of a reference that may outlive its object goes through here.
/// </summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    /// <summary>The reference itself, or null once its object is destroyed.</summary>
    public static T? OrNull<T>(this T? reference)
        where T : class, IMortal => reference is { IsDestroyed: false } ? reference : null;
}
