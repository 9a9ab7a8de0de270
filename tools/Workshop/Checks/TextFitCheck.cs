using Tumblewick.Bake;

namespace Tumblewick.Workshop;

/// <summary>Opens every preview of a screen in every language, and looks for labels that overflow, lack a glyph or lack a text.</summary>
internal sealed class TextFitCheck : IAssetCheck
{
    public string Name => "labels";

    public void Check(BakeContext context) => Parallel.ForEach(
        ScreenPreviews.All.SelectMany(target => Languages.Codes.Select(code => (Target: target, Code: code))),
        page => context.Try($"{page.Target.Name} in {page.Code}", () => Check(context, page.Target, page.Code)));

    private static void Check(BakeContext context, Target target, string code)
    {
        using var host = new Studio(CultureInfo.GetCultureInfo(code), Studio.UsualSize).NewHost();
        target.ShowIn(host);
        host.Run(Studio.SettlingSeconds);
        foreach (var label in Scenes.FindAll<Text>())
        {
            if (FaultOf(label) is { } fault)
            {
                context.Fault("assets/languages", 1, $"{target.Name} in {code}: '{label.Owner.Path}' {fault}: {label.Value}");
            }
        }
    }

    private static string? FaultOf(Text label) => label switch
    {
        { Value: ['?', >= 'A' and <= 'Z', ..] } => "names a text that does not exist",
        { Layout.MissingGlyphs: { Length: > 0 } missing } => $"has no glyph for '{missing}'",
        { Layout.Overflows: true } => "does not fit",
        _ => null,
    };
}
