using Tumblewick.Bake;

namespace Tumblewick.Workshop;

/// <summary>
/// Finds every picture, sound and text that the code, the stages (with their tutorial scripts), the tables or another picture
/// asks for and that is not there, and every one that is there and that nothing asks for.
/// </summary>
internal sealed class NameCheck : IAssetCheck
{
    public string Name => "names";

    public void Check(BakeContext context)
    {
        using var host = new HeadlessHost();
        foreach (var ledger in Ledgers(context, AskedNames.Read(context)))
        {
            foreach (var (file, line, message) in ledger.Faults())
            {
                context.Fault(file, line, message);
            }
        }
    }

    internal static IEnumerable<NameLedger> Ledgers(BakeContext context, AskedNames asked)
    {
        var offers = OfferedNames.Read(context, Sprite.All.Select(sprite => sprite.Name)).ToLookup(known => known.Kind);
        var folders = offers[OfferedNames.Picture].Select(known => known.Name.Split('/')[0] + "/").ToHashSet(StringComparer.Ordinal);

        // A folder alone, such as "InGame/", names nothing.
        var code = asked.Code.Where(ask => !ask.Pattern.EndsWith('/')).ToList();
        var pictures = new NameLedger(OfferedNames.Picture, [.. offers[OfferedNames.Picture]]);
        pictures.Required.AddRange(code.Where(ask => folders.Any(ask.Head.StartsWith)).Concat(asked.Pictures));

        var sounds = new NameLedger(OfferedNames.Sound, [.. offers[OfferedNames.Sound]]);
        sounds.Required.AddRange(code.Where(ask => ask.Head.StartsWith("InGame/", StringComparison.Ordinal) || ask.Head.StartsWith("OutGame/", StringComparison.Ordinal)));
        sounds.Optional.AddRange(code.Where(ask => !ask.IsComposed));

        var texts = new NameLedger(OfferedNames.Text, [.. offers[OfferedNames.Text]]);
        texts.Required.AddRange(asked.Texts);
        var phrases = new NameLedger(OfferedNames.Phrase, [.. offers[OfferedNames.Phrase]]);
        phrases.Required.AddRange(asked.Phrases);
        var lines = new NameLedger(OfferedNames.TutorialLine, [.. offers[OfferedNames.TutorialLine]]);
        lines.Required.AddRange(asked.TutorialLines);
        foreach (var words in new[] { texts, phrases, lines })
        {
            words.Optional.AddRange(asked.Words);
        }

        return [pictures, sounds, texts, phrases, lines];
    }
}
