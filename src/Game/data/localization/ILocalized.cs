namespace Tumblewick.Data;

/// <summary>A kit component that can list the phrases it needs.</summary>
public interface ILocalized
{
    IEnumerable<string> RequriedLocalizationKeys();
}
