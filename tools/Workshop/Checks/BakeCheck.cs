using Tumblewick.Bake;

namespace Tumblewick.Workshop;

/// <summary>Puts every source through the bake afresh, whatever the build has cached.</summary>
internal sealed class BakeCheck : IAssetCheck
{
    public string Name => "sources";

    public void Check(BakeContext context) => Parallel.ForEach(Bakery.Steps, step => step.Bake(context));
}
