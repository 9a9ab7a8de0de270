using Tumblewick.Bake;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;

namespace Tumblewick.Workshop;

/// <summary>
/// Says every line of the tutorial's texts, in every language, in Morbrook's bubble, and looks for lines that do not fit it or lack
/// a glyph. Screens are checked by their previews; the bubble's lines come from the stages, which no preview plays through.
/// </summary>
internal sealed class TutorialTextCheck : IAssetCheck
{
    public string Name => "tutorial texts";

    public void Check(BakeContext context) => Parallel.ForEach(
        Languages.Codes,
        code => context.Try($"The tutorial's texts in {code}", () => Check(context, code)));

    private static void Check(BakeContext context, string code)
    {
        using var host = new Studio(CultureInfo.GetCultureInfo(code), Studio.UsualSize).NewHost();
        var bubble = ContentUtill.Emit<SpeechBubble>(ActionSay.BubbleTemplate);
        foreach (var row in Table_tutorial_database.Data.Values)
        {
            bubble.Say(Localization.Get.GetTutorialText(row), null);
            if (FaultOf(bubble.label.Layout) is { } fault)
            {
                context.Fault("assets/languages/tutorial", 1, $"{row.codename} in {code} {fault}: {bubble.label.Value}");
            }
        }
    }

    private static string? FaultOf(TextLayout layout) => layout switch
    {
        { MissingGlyphs: { Length: > 0 } missing } => $"has no glyph for '{missing}'",
        { Overflows: true } => "does not fit Morbrook's bubble",
        _ => null,
    };
}
