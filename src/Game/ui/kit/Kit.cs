namespace Tumblewick.Ui;

/// <summary>
/// The parts that screens are built from. Each helper adds a child to an object, or to a component's object, and answers what
/// the screen will want to hold. A part starts in its parent's middle: see <see cref="Placing"/>.
/// </summary>
public static partial class Kit
{
    /// <summary>An empty rectangle that holds parts together.</summary>
    public static SceneObject Group(this IScenePart parent, string name, float width = 0, float height = 0) =>
        parent.Owner.Child(name).Sized(width, height);

    /// <summary>One line of text, or several if the style wraps, which shrinks to fit its size. A side of 0 sets no limit.</summary>
    public static Text Label(this IScenePart parent, string name, Words words, TextStyle style, float width = 0, float height = 0)
    {
        var text = parent.Group(name, width, height).Add(new Text { Style = style, Value = words.IsKey ? "" : words.Value });
        if (words.IsKey)
        {
            text.Owner.Add(new UI_LocalizationText(words.Value));
        }

        return text;
    }

    /// <summary>A sprite at its own size.</summary>
    public static Image Picture(this IScenePart parent, string name, string sprite)
    {
        var size = Sprite.Named(sprite).Size;
        return parent.Picture(name, sprite, size.X, size.Y);
    }

    /// <summary>A sprite stretched, or nine-sliced, to a size.</summary>
    public static Image Picture(this IScenePart parent, string name, string sprite, float width, float height) =>
        parent.Group(name, width, height).Add(new Image { Sprite = Sprite.Named(sprite) });

    /// <summary>A sprite fitted into a square; null for one that the screen sets later.</summary>
    public static Image Icon(this IScenePart parent, string name, string? sprite, float side) =>
        parent.Group(name, side, side).Add(new Image { Sprite = sprite is null ? null : Sprite.Named(sprite), KeepAspect = true });

    /// <summary>A plain colour over the whole window, which lets the pointer through.</summary>
    public static Image Veil(this IScenePart parent, string name, Color color) =>
        parent.Group(name).FillingWindow().Add(new Image { Solid = true, Color = color });

    /// <summary>Lines its active children up from left to right, around its middle.</summary>
    public static LineLayout Row(this IScenePart parent, string name, float spacing) =>
        parent.Group(name).Add(new LineLayout { Spacing = spacing });

    /// <summary>Lines its active children up from the top down, around its middle.</summary>
    public static LineLayout Column(this IScenePart parent, string name, float spacing) =>
        parent.Group(name).Add(new LineLayout { Spacing = spacing, IsColumn = true });

    public static GridLayout Grid(this IScenePart parent, string name, int columns, Vector2 cell, float spacing) =>
        parent.Group(name).Add(new GridLayout { Columns = columns, Cell = cell, Spacing = spacing });

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes the pointer stop at the graphic.</summary>
    public static T Catching<T>(this T graphic)
        where T : Graphic
    {
        graphic.CatchesPointer = true;
        return graphic;
    }
}
