using Tumblewick.Bake;

namespace Tumblewick.Workshop;

/// <summary>
/// Opens every preview of a screen in every language in the smallest window, and looks for labels that overflow, lack a glyph
/// or a text, or are drawn too small to read.
/// </summary>
internal sealed class TextFitCheck : IAssetCheck
{
    /// <summary>
    /// The smallest window: 405 × 720 draws the reference at 0.375, so a label of the usual small style (34) may shrink to 0.78
    /// of its size and no further.
    /// </summary>
    public static readonly WindowSize SmallestWindow = new(405, 720);

    /// <summary>
    /// The smallest letters that stay readable, in device pixels: at 10 pixels to the em a Latin x-height is 5 pixels, and the
    /// dense Han and Hangul characters still keep their strokes apart; below it they run together.
    /// </summary>
    public const float LeastPixels = 10;

    public string Name => "labels";

    public void Check(BakeContext context) => Parallel.ForEach(
        ScreenPreviews.All.SelectMany(target => Languages.Codes.Select(code => (Target: target, Code: code))),
        page => context.Try($"{page.Target.Name} in {page.Code}", () => Check(context, page.Target, page.Code)));

    private static void Check(BakeContext context, Target target, string code)
    {
        using var host = new Studio(CultureInfo.GetCultureInfo(code), SmallestWindow).NewHost();
        target.ShowIn(host);
        host.Run(Studio.SettlingSeconds);

        // Drawing tells each label the scale at which the player sees it.
        host.Picture().Dispose();
        foreach (var label in Scenes.FindAll<Text>())
        {
            if (FaultOf(label) is { } fault)
            {
                context.Fault("assets/languages", 1, $"{target.Name} in {code}: '{label.Owner.Path}' {fault}: {label.Value}");
            }
        }
    }

    internal static string? FaultOf(Text label) => label switch
    {
        { Value: ['?', >= 'A' and <= 'Z', ..] } => "names a text that does not exist",
        { Layout.MissingGlyphs: { Length: > 0 } missing } => $"has no glyph for '{missing}'",
        { Layout.Overflows: true } => "does not fit",
        { DrawnScale: > 0 } when label.Layout.SmallestSize * label.DrawnScale < LeastPixels =>
            $"is drawn {label.Layout.SmallestSize * label.DrawnScale:0.0} pixels high, below {LeastPixels} in a {SmallestWindow.Width} × {SmallestWindow.Height} window",
        _ => null,
    };
}
