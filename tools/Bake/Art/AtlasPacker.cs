/*
 * Decides which page each drawing goes on and where, without touching pixels; AtlasPage draws the
 * result. Tiles and big drawings get a page each, and the rest share pages with their own folder.
 * Shared pages are filled in shelves, from the tallest drawing to the lowest.
 */
namespace Tumblewick.Bake.Art;

/// <summary>Lays drawings out on pages, folder by folder, so that a screen loads only what it shows.</summary>
internal static class AtlasPacker
{
    public const int PageSize = 2048;

    /// <summary>Also the grid that sprites start on, which keeps them apart in the first two mip levels.</summary>
    private const int Padding = 4;

    private const int LargestSharedArea = 640 * 640;

    public static IReadOnlyList<AtlasPage> Pack(IEnumerable<Drawing> drawings)
    {
        var standsAlone = drawings.ToLookup(StandsAlone);
        // A page of one drawing has no padding and starts at 0, 0, so it is exactly as large as
        // the drawing.
        return
        [
            .. standsAlone[true].Select(drawing => new AtlasPage(drawing.Name.Replace('/', '.'), 0) { Places = { (drawing, 0, 0) } }),
            .. standsAlone[false].GroupBy(drawing => drawing.Folder).SelectMany(folder => Shelve(folder.Key, folder)),
        ];
    }

    private static bool StandsAlone(Drawing drawing) => drawing.IsTile
        || drawing.PixelWidth * drawing.PixelHeight > LargestSharedArea
        || Padded(Math.Max(drawing.PixelWidth, drawing.PixelHeight)) > PageSize;

    /// <summary>
    /// Adds the padding on both sides and rounds up to the grid: 100 becomes 108, and 101 becomes
    /// 112. The longest side that still fits a shared page is 2040.
    /// </summary>
    private static int Padded(int length) => (length + 3 * Padding - 1) / Padding * Padding;

    private static List<AtlasPage> Shelve(string folder, IEnumerable<Drawing> drawings)
    {
        List<AtlasPage> pages = [];
        var (x, y, shelfHeight) = (0, 0, 0);
        // Falling heights mean that the first drawing of a shelf sets its height and no later one
        // sticks out. The sort is stable, so equal heights keep their order from run to run.
        foreach (var drawing in drawings.OrderByDescending(drawing => drawing.PixelHeight))
        {
            var (width, height) = (Padded(drawing.PixelWidth), Padded(drawing.PixelHeight));
            if (x + width > PageSize)
            {
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            }

            // Tested after the shelf break, with the new y. A drawing 1000 wide takes 1008, so the
            // third in a row starts a shelf, and a shelf that would pass the bottom starts a page.
            if (pages.Count == 0 || y + height > PageSize)
            {
                pages.Add(new AtlasPage($"{folder}-{pages.Count}", Padding));
                (x, y, shelfHeight) = (0, 0, 0);
            }

            pages[^1].Places.Add((drawing, x + Padding, y + Padding));
            x += width;
            shelfHeight = Math.Max(shelfHeight, height);
        }

        return pages;
    }
}
