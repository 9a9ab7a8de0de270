namespace Tumblewick.Content;

/// <summary>A component that plays logical animation names on its object's <see cref="ContentAnimator"/>.</summary>
public interface IAnimated
{
    IEnumerable<string> GetAnimationNames();
}
