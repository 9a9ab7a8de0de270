using System.Runtime.CompilerServices;

namespace Tumblewick.Engine;

/// <summary>
/// Shares what labels that show the same thing need: a text is shaped once, and painted once for a scale, however many labels
/// show it. A blast's eighty score numbers are one layout and one picture, not eighty of each made in the same frame.
/// A picture that no label shows is kept for a while, since the same number or word is often shown again soon after.
/// </summary>
public sealed class TextCache : IDisposable
{
    /// <summary>Layouts kept at most; the least recently used goes first.</summary>
    public const int MostLayouts = 512;

    /// <summary>Pictures that no label shows, kept at most.</summary>
    public const int MostIdlePictures = 48;

    private readonly LinkedList<(LayoutKey Key, TextLayout Layout)> layoutOrder = [];
    private readonly Dictionary<LayoutKey, LinkedListNode<(LayoutKey Key, TextLayout Layout)>> layouts = [];
    private readonly Dictionary<PictureKey, Shared> pictures = [];
    private readonly LinkedList<PictureKey> idle = [];
    private bool disposed;

    /// <summary>Pictures that no label shows now.</summary>
    public int IdlePictures => idle.Count;

    public int Pictures => pictures.Count;

    /// <summary>Letters painted for texts that change in every frame, each as an outline and a face.</summary>
    public int Letters => Glyphs.Count;

    /// <summary>The letters of texts that change in every frame, drawn one by one.</summary>
    internal GlyphPictures Glyphs { get; } = new();

    public static TextCache Current => World.State<TextCache>();

    internal TextLayout Layout(string text, TextStyle style, Vector2 box, string language)
    {
        var key = new LayoutKey(text, style, box, language);
        if (layouts.TryGetValue(key, out var node))
        {
            layoutOrder.Remove(node);
            layoutOrder.AddFirst(node);
            return node.Value.Layout;
        }

        var layout = TextLayout.Of(text, style, box, language);
        layouts[key] = layoutOrder.AddFirst((key, layout));
        if (layouts.Count > MostLayouts)
        {
            layouts.Remove(layoutOrder.Last!.Value.Key);
            layoutOrder.RemoveLast();
        }

        return layout;
    }

    /// <summary>The picture of a layout at a scale, which the caller shows until it gives it back by <see cref="Release"/>.</summary>
    internal TextPicture Lease(TextLayout layout, TextStyle style, float deviceScale)
    {
        var key = new PictureKey(layout, style, deviceScale);
        if (!pictures.TryGetValue(key, out var shared))
        {
            pictures[key] = shared = new Shared(new TextPicture(layout, style, deviceScale));
        }
        else if (shared.Users == 0)
        {
            idle.Remove(shared.IdleNode!);
            shared.IdleNode = null;
        }

        shared.Users++;
        return shared.Picture;
    }

    internal void Release(TextPicture picture)
    {
        if (disposed)
        {
            return;
        }

        var key = new PictureKey(picture.Layout, picture.Style, picture.DeviceScale);
        if (!pictures.TryGetValue(key, out var shared) || shared.Picture != picture || shared.Users == 0)
        {
            throw new InvalidOperationException("A text picture was given back that was not lent.");
        }

        if (--shared.Users > 0)
        {
            return;
        }

        shared.IdleNode = idle.AddFirst(key);
        if (idle.Count > MostIdlePictures)
        {
            var oldest = idle.Last!.Value;
            idle.RemoveLast();
            pictures.Remove(oldest, out var dropped);
            dropped!.Picture.Dispose();
        }
    }

    /// <summary>Frees every picture with the world; a label that gives one back afterwards is ignored.</summary>
    public void Dispose()
    {
        disposed = true;
        Glyphs.Dispose();
        foreach (var shared in pictures.Values)
        {
            shared.Picture.Dispose();
        }

        pictures.Clear();
        idle.Clear();
    }

    private readonly record struct LayoutKey(string Text, TextStyle Style, Vector2 Box, string Language);

    /// <summary>A layout is known by its instance: equal texts share one through <see cref="Layout"/>.</summary>
    private readonly record struct PictureKey(TextLayout Layout, TextStyle Style, float DeviceScale)
    {
        public bool Equals(PictureKey other) =>
            ReferenceEquals(Layout, other.Layout) && Style.Equals(other.Style) && DeviceScale.Equals(other.DeviceScale);

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Layout), Style, DeviceScale);
    }

    private sealed class Shared(TextPicture picture)
    {
        public TextPicture Picture { get; } = picture;

        public int Users { get; set; }

        public LinkedListNode<PictureKey>? IdleNode { get; set; }
    }
}
