namespace Tumblewick.Services;

/// <summary>The objects of a screen that show a native ad.</summary>
public sealed record NativeAdView(
    SceneObject AdChoicesLogo, IReadOnlyList<SceneObject> Images, SceneObject Headline, SceneObject Body, SceneObject CallToAction);
