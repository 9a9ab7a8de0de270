using Tumblewick.Bake;

namespace Tumblewick.Workshop;

/// <summary>One family of rules that <c>workshop check</c> holds the content to. Checks are found by reflection.</summary>
internal interface IAssetCheck
{
    /// <summary>What is checked, in a word or two.</summary>
    string Name { get; }

    /// <summary>Reports every fault through <see cref="BakeContext.Fault"/>. A check that needs a world makes its own.</summary>
    void Check(BakeContext context);
}
