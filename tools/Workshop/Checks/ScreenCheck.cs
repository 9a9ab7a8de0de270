using Tumblewick.Bake;

namespace Tumblewick.Workshop;

/// <summary>Opens and draws every preview of a screen.</summary>
internal sealed class ScreenCheck : IAssetCheck
{
    public string Name => "screens";

    public void Check(BakeContext context)
    {
        var studio = new Studio(CultureInfo.GetCultureInfo(Languages.Codes[0]), Studio.UsualSize);
        Parallel.ForEach(ScreenPreviews.All, target => context.Try(target.Name, () => studio.Photograph(target).Dispose()));
    }
}
