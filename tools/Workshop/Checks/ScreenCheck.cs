using Oltar;
using Tumblewick.Bake;

namespace Tumblewick.Workshop;

/// <summary>Opens and draws every preview of a screen, and finds the screens that no preview shows, so that no sheet would.</summary>
internal sealed class ScreenCheck : IAssetCheck
{
    private const string ScreenFolder = "Prefabs/UI/";

    /// <summary>The pooled effects, which are parts of screens rather than screens.</summary>
    private const string EffectFolder = ScreenFolder + "UI_Element/";

    public string Name => "screens";

    public void Check(BakeContext context)
    {
        var studio = new Studio(CultureInfo.GetCultureInfo(Languages.Codes[0]), Studio.UsualSize);
        Parallel.ForEach(ScreenPreviews.All, target => context.Try(target.Name, () => studio.Photograph(target).Dispose()));

        var previewed = ScreenPreviews.All.Select(target => target.Name.Split(':')[0]).ToHashSet(StringComparer.Ordinal);
        using var host = studio.NewHost();
        host.World.Enter();
        foreach (var path in Templates.Paths.Where(path => path.StartsWith(ScreenFolder, StringComparison.Ordinal) && !path.StartsWith(EffectFolder, StringComparison.Ordinal)))
        {
            var name = path[ScreenFolder.Length..];
            if (Templates.Find(path)?.Get<UIBase>() is not null && !previewed.Contains(name))
            {
                context.Fault("tools/Workshop/Previews", 1, $"{name}: no preview shows this screen, so no sheet of the screens does");
            }
        }
    }
}
