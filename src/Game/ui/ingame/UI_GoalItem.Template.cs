namespace Tumblewick.Ui;

public sealed partial class UI_GoalItem
{
    private static readonly Clip Bump = Motion.Bump.Lasting(0.3f);

    /// <summary>The mark of a met goal stamps onto the icon.</summary>
    private static readonly Clip Done = Clip.Once(0.35f).OnLayer(1).On("imgComplete").With(Motion.Stamp);

    /// <summary>A goal item of a side, as a template's part: the icon fills it, the count and the marks sit on its lower right.</summary>
    public static UI_GoalItem Build(IScenePart parent, string name, float side)
    {
        var holder = parent.Group(name, side, side);
        var icon = holder.Icon("Icon", null, side * 0.86f).At(-side * 0.05f, side * 0.05f);
        var mark = side * 0.46f;
        var count = holder.Label("txtCount", "0", Theme.Outlined.Sized(side * 0.42f).Aligned(TextAlign.End), side * 0.8f, side * 0.4f)
            .At(Anchor.BottomRight, -side * 0.38f, side * 0.14f);
        var complete = holder.Icon("imgComplete", Glyphs.Check, mark).At(Anchor.BottomRight, -mark * 0.4f, mark * 0.4f).Hidden();
        var failed = holder.Icon("imgFailed", Glyphs.Cross, mark).At(Anchor.BottomRight, -mark * 0.4f, mark * 0.4f).Hidden();
        holder.Add(new ClipPlayer().Add(ClipName, Bump).Add(DoneClip, Done));
        return holder.Add(new UI_GoalItem { Icon = icon, txtCount = count, imgComplete = complete, imgFailed = failed });
    }
}
