/*
 * Builds the table from sprite names to sprites out of the packaged JSON index, when ByName is
 * first read. Only the index is parsed then: each atlas page gets a function that decodes its PNG
 * when the page calls it.
 */
using System.Collections.Frozen;
using System.Text.Json;
using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>Reads the index of the baked sprites.</summary>
internal static class SpriteCatalogue
{
    /// <summary>
    /// Load runs once; if it throws, later reads of ByName throw the same exception.
    /// </summary>
    private static readonly Lazy<FrozenDictionary<string, Sprite>> Sprites = new(Load);

    public static FrozenDictionary<string, Sprite> ByName => Sprites.Value;

    private static FrozenDictionary<string, Sprite> Load()
    {
        using var index = JsonDocument.Parse(Read("Art/sprites.json"));
        var pages = new Dictionary<string, AtlasPage>();
        // The dictionary is filled before the JSON document is disposed, so nothing kept in a
        // sprite or page may refer to its elements.
        return index.RootElement.EnumerateObject().ToFrozenDictionary(entry => entry.Name, entry => ReadSprite(entry, pages));
    }

    private static Sprite ReadSprite(JsonProperty entry, Dictionary<string, AtlasPage> pages)
    {
        var pageName = entry.Value.GetProperty("page").GetString()!;
        if (!pages.TryGetValue(pageName, out var page))
        {
            // Sprites that name the same page share one AtlasPage, which lets SpriteBatch gather
            // them into one draw.
            pages[pageName] = page = new AtlasPage(() => Decode(pageName));
        }

        var white = entry.Value.TryGetProperty("white", out var flag) && flag.GetBoolean();
        // One white sprite is enough to mark the page, whatever the others are.
        page.HoldsWhite |= white;
        var slice = entry.Value.GetProperty("slice");
        var source = SKRect.Create(Number("x"), Number("y"), Number("w"), Number("h"));
        return new Sprite(entry.Name, page, source, new Vector2(Number("width"), Number("height")))
        {
            Pivot = new Vector2(Number("pivotX"), Number("pivotY")),
            Slice = (slice[0].GetSingle(), slice[1].GetSingle(), slice[2].GetSingle(), slice[3].GetSingle()),
            IsWhite = white,
        };

        float Number(string name) => entry.Value.GetProperty(name).GetSingle();
    }

    private static SKImage Decode(string page)
    {
        using var encoded = SKImage.FromEncodedData(Read($"Art/{page}.png"));
        // Forces the pixels to be decoded now, before the encoded image is disposed.
        return encoded.ToRasterImage(ensurePixelData: true);
    }

    private static byte[] Read(string path) =>
        ResourcePack.Installed.Read(path) ?? throw new FileNotFoundException($"The resource '{path}' is not packaged.");
}
