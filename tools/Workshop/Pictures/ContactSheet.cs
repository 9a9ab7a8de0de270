/*
 * Collects labelled images and draws them as one PNG grid, filled row by row in the order they
 * were added. Add only stores an entry; Save works out the grid from the number of entries, draws
 * each picture and its label on a new surface and hands the snapshot to Png. The entries stay
 * after a save, and Dispose frees their pictures, so it has to come last.
 */
using SkiaSharp;

namespace Tumblewick.Workshop;

/// <summary>Labelled pictures in a grid. A picture larger than a cell is scaled down to it; a smaller one keeps its size.</summary>
internal sealed class ContactSheet(SKSizeI cell, int columns) : IDisposable
{
    private const int Gap = 10;
    private const int LabelHeight = 22;
    private const float LabelSize = 14;

    private static readonly SKColor Paper = new(0x24, 0x1E, 0x2B);
    private static readonly SKColor CellColor = new(0x4A, 0x40, 0x58);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly List<(string Label, SKImage Picture)> entries = [];

    /// <summary>Whether to take the colour out, to see that shapes alone tell things apart.</summary>
    public bool Greyscale { get; init; }

    /// <summary>Adds a picture, which the sheet then owns.</summary>
    public void Add(string label, SKImage picture) => entries.Add((label, picture));

    public void Save(string file)
    {
        // The grid is no wider than its entries need, and at least one column wide, so that an
        // empty sheet does not divide by zero below. Seven entries with columns at 3 give 3 across
        // and (7 + 2) / 3 = 3 rows. Clamp throws when columns is below 1.
        var across = Math.Clamp(entries.Count, 1, columns);
        var rows = (entries.Count + across - 1) / across;
        var pitch = new SKSizeI(cell.Width + Gap, cell.Height + LabelHeight + Gap);
        using var surface = SKSurface.Create(new SKImageInfo((across * pitch.Width) + Gap, (rows * pitch.Height) + Gap));
        surface.Canvas.Clear(Paper);
        foreach (var (index, (label, picture)) in entries.Index())
        {
            // The remainder picks the column and the quotient the row: with 3 across, index 4
            // lands in column 1 of row 1. The area leaves out the label, which goes into the
            // LabelHeight strip below it.
            var area = SKRect.Create(Gap + (index % across * pitch.Width), Gap + (index / across * pitch.Height), cell.Width, cell.Height);
            DrawPicture(surface.Canvas, picture, area);
            DrawLabel(surface.Canvas, label, area);
        }

        using var image = surface.Snapshot();
        Png.Save(image, file);
    }

    public void Dispose() => entries.ForEach(entry => entry.Picture.Dispose());

    private static void DrawLabel(SKCanvas canvas, string label, SKRect area)
    {
        using var font = new SKFont(SKTypeface.Default, LabelSize) { Subpixel = true };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Only a label wider than its cell shrinks: one that measures 200 in a cell of 100 goes
        // from size 14 to 7. The inner Max keeps an empty label from dividing by zero.
        font.Size *= Math.Min(1, area.Width / Math.Max(1, font.MeasureText(label)));
        canvas.DrawText(label, area.MidX, area.Bottom + LabelSize + 2, SKTextAlign.Center, font, ink);
    }

    private void DrawPicture(SKCanvas canvas, SKImage picture, SKRect area)
    {
        using var filter = Greyscale ? SKColorFilter.CreateHighContrast(true, SKHighContrastConfigInvertStyle.NoInvert, 0) : null;
        // One paint serves the cell's background and the picture, so Greyscale takes the colour
        // out of both; the paper is cleared without it.
        using var paint = new SKPaint { Color = CellColor, ColorFilter = filter };
        canvas.DrawRect(area, paint);

        // The smaller ratio wins, so the proportions hold: 400x200 in a cell of 200x200 is scaled
        // by 0.5 to 200x100. The cap at 1 is what keeps small pictures at their size.
        var scale = Math.Min(1, Math.Min(area.Width / picture.Width, area.Height / picture.Height));
        var (width, height) = (picture.Width * scale, picture.Height * scale);
        // Rounded down to whole pixels, since centring can give half a pixel, which would blur a
        // picture drawn at its own size.
        var corner = new SKPoint(MathF.Floor(area.MidX - (width / 2)), MathF.Floor(area.MidY - (height / 2)));
        canvas.DrawImage(picture, SKRect.Create(corner, new SKSize(width, height)), Smooth, paint);
    }
}
