namespace Tumblewick.Content;

/// <summary>A component that plays logical sound names on its object's <see cref="ContentSound"/>.</summary>
public interface ISounded
{
    IEnumerable<string> GetSoundNames();
}
