/*
 * Fills a grid with one card per language, so that the fonts and line breaking of several scripts
 * can be compared side by side.
 */
using Tumblewick.Ui;

namespace Tumblewick.Workshop;

internal static partial class Sampler
{
    private static readonly (string Language, string Text)[] Sentences =
    [
        ("en", "Swap the fruit and tidy the old house, room by room."),
        ("fr", "Échangez les fruits et rangez la maison de tout cœur."),
        ("de", "Tausche Früchte und räume das große alte Haus auf."),
        ("ja", "フルーツを入れかえて、古い家を一部屋ずつ片づけよう。"),
        ("ko", "과일을 바꿔 가며 오래된 집을 한 방씩 정리해 보세요."),
        ("th", "สลับผลไม้แล้วจัดบ้านหลังเก่าให้เรียบร้อยไปทีละห้อง"),
        ("zh-Hans", "交换水果，把这座老房子一间一间地整理干净吧。"),
        ("zh-Hant", "交換水果，把這座老房子一間一間地整理乾淨吧。"),
    ];

    private static void Passages(GridLayout grid)
    {
        foreach (var (language, sentence) in Sentences)
        {
            var card = grid.Card(language, grid.Cell.X, grid.Cell.Y);
            // Japanese and both kinds of Chinese share many code points but draw them differently,
            // so the text alone can't tell which forms it needs.
            card.Label("Text", sentence, Theme.Body.Sized(33)).Stretched(26, 12, 26, 22).Language = language;
        }
    }
}
