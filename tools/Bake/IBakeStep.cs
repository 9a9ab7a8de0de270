namespace Tumblewick.Bake;

/// <summary>Turns one family of text sources into packaged resources. Steps are found by reflection.</summary>
public interface IBakeStep
{
    /// <summary>The step's name, which is also its folder under tools/Bake.</summary>
    string Name { get; }

    /// <summary>
    /// The folders and files, from the repository's root, whose content decides the result. The step runs again only when
    /// one of them, or its own code, has changed.
    /// </summary>
    IEnumerable<string> Inputs { get; }

    /// <summary>Writes the step's resources, and reports every fault it finds instead of stopping at the first.</summary>
    void Bake(BakeContext context);
}
