namespace Tumblewick.Content;

/// <summary>The picture of a sprite renderer or of an image, whichever a view component has. Other views have none.</summary>
internal static class SpriteView
{
    public static Sprite? Read(Component? view) => (view as SpriteRenderer)?.Sprite ?? (view as Image)?.Sprite;

    public static void Write(Component? view, Sprite? sprite)
    {
        (view as SpriteRenderer)?.Sprite = sprite;
        (view as Image)?.Sprite = sprite;
    }
}
