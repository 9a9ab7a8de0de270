/*
 * Lays sprites out on contact sheets, with a separate series of pages for each family, the part of
 * a sprite's name before its first slash. Make filters, groups and pages the sprites, Save fills
 * and writes one sheet, and CutOut copies a sprite's rectangle out of the larger image it shares.
 * Every page is written twice, in colour and in greyscale.
 */
using System.CommandLine;
using SkiaSharp;

namespace Tumblewick.Workshop;

/// <summary><c>workshop sheet art</c>: the baked sprites, folder by folder, in colour and in greyscale.</summary>
internal sealed class ArtSheets : ISheetKind
{
    private const int Columns = 10;
    private const int Rows = 7;

    private static readonly SKSizeI Cell = new(180, 180);

    private readonly NameFilter filter = new();

    public Command Describe() => new("art", "Every sprite, in colour and in greyscale.") { filter.Option };

    public int Make(ParseResult line, SheetFolder folder)
    {
        foreach (var family in filter.Apply(line, Sprite.All, sprite => sprite.Name).GroupBy(sprite => sprite.Name.Split('/')[0]))
        {
            // A page holds at most 10 × 7 = 70 sprites, so a family of 150 makes pages of 70, 70
            // and 10, numbered 01 to 03.
            foreach (var (index, page) in family.Chunk(Columns * Rows).Index())
            {
                var name = $"art-{family.Key}-{index + 1:00}";
                Save(page, folder, name, greyscale: false);
                Save(page, folder, $"{name}-grey", greyscale: true);
            }
        }

        return CommandLine.Success;
    }

    private static void Save(Sprite[] sprites, SheetFolder folder, string name, bool greyscale)
    {
        using var sheet = new ContactSheet(Cell, Columns) { Greyscale = greyscale };
        foreach (var sprite in sprites)
        {
            sheet.Add(sprite.Name, CutOut(sprite));
        }

        folder.Save(sheet, name);
    }

    private static SKImage CutOut(Sprite sprite)
    {
        // Fractional sizes round up to whole pixels, so 10.2 by 7 becomes 11 by 7 and the source
        // is stretched to fill it.
        var size = new SKSizeI((int)MathF.Ceiling(sprite.Size.X), (int)MathF.Ceiling(sprite.Size.Y));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.DrawImage(sprite.Page.Image, sprite.Source, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }
}
