namespace Tumblewick.Ui;

public static partial class Kit
{
    /// <summary>A clipped view over a column: add the parts to its <see cref="ScrollView.Content"/>, which grows with them.</summary>
    public static ScrollView ScrollColumn(this IScenePart parent, string name, float width, float height, float spacing = 20)
    {
        var (view, content) = Viewport(parent, name, width, height);
        content.Add(new LineLayout { IsColumn = true, FitsHeight = true, Spacing = spacing, Alignment = Anchor.Top });
        return view.Add(new ScrollView { Content = content });
    }

    /// <summary>Wrapped text from the left, as high as it needs to be: for a <see cref="ScrollColumn"/>.</summary>
    public static Text Paragraph(this IScenePart parent, string name, Words words, TextStyle style, float width)
    {
        var text = parent.Label(name, words, style.Aligned(TextAlign.Start, TextAlign.Start) with { Wraps = true, MinScale = 1 }, width);
        text.GrowsDown = true;
        return text;
    }

    /// <summary>A clipped list of many equal rows. Set its <see cref="RecyclingList.RowCount"/>.</summary>
    /// <param name="buildRow">Builds a row object, as a template would.</param>
    /// <param name="showRow">Fills a row object each time it is placed at an index.</param>
    public static RecyclingList List(
        this IScenePart parent, string name, Vector2 size, float rowHeight, Action<SceneObject> buildRow, Action<SceneObject, int> showRow)
    {
        var (view, content) = Viewport(parent, name, size.X, size.Y);
        return view.Add(new RecyclingList { Content = content, RowHeight = rowHeight, BuildRow = buildRow, ShowRow = showRow });
    }

    private static (SceneObject View, SceneObject Content) Viewport(IScenePart parent, string name, float width, float height)
    {
        var view = parent.Group(name, width, height);
        view.Add(new PointerCatcher());
        view.Add(new ClipRegion());
        return (view, view.Group("Content").Docked(Anchor.Top, 0));
    }
}
