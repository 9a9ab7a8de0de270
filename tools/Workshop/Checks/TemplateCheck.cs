using Tumblewick.Bake;

namespace Tumblewick.Workshop;

/// <summary>Builds every template, which finds each sprite and template that one names and that is not there.</summary>
internal sealed class TemplateCheck : IAssetCheck
{
    public string Name => "templates";

    public void Check(BakeContext context)
    {
        using var host = new HeadlessHost();
        foreach (var path in Templates.Paths)
        {
            context.Try(path, () => Templates.Require(path));
        }
    }
}
