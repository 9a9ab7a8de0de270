namespace Tumblewick.Services;

/// <summary>Where the events go that tell which ads were watched.</summary>
public interface IAttributionService
{
    void Track(string name, IReadOnlyDictionary<string, string> values);
}
