namespace Tumblewick.Engine;

/// <summary>
/// A label. It understands &lt;color=#RRGGBB&gt; and &lt;size=N&gt;. Setting it costs nothing: it is laid out only when it is drawn
/// or measured. A side of its rectangle that is 0 sets no limit.
/// </summary>
public sealed class Text : Graphic
{
    /// <summary>While its scale is animated, a picture serves until it would be enlarged by more than this.</summary>
    private const float MostEnlargement = 1.5f;

    /// <summary>A scale that has lasted for this many frames is no longer taken to be animated.</summary>
    private const int FramesToSettle = 3;

    private (string Value, TextStyle Style, Vector2 Box, string Language) laidOut;
    private TextLayout? layout;
    private TextPicture? picture;
    private (float Scale, int Since) shown;

    public string Value { get; set => field = value ?? ""; } = "";

    public TextStyle Style { get; set; } = new();

    /// <summary>A language tag for this label alone, in place of <see cref="Typography.Language"/>.</summary>
    public string? Language { get; set; }

    /// <summary>
    /// Whether the text changes from frame to frame, as a count does. Such a text is drawn a letter at a time from pictures that
    /// all labels of its style share, since painting a picture of each new text costs more than a frame has for it.
    /// </summary>
    public bool Counts { get; set; }

    /// <summary>Makes the rectangle's height no limit, for a text that scrolls.</summary>
    public bool GrowsDown { get; set; }

    /// <summary>Device pixels to one of the style's pixels when it was last drawn; 0 before it is.</summary>
    public float DrawnScale => shown.Scale;

    /// <summary>The text as it is fitted to its rectangle now.</summary>
    public TextLayout Layout
    {
        get
        {
            var wanted = (Value, Style, Box: GrowsDown ? Rect.Size with { Y = 0 } : Rect.Size, Language: Language ?? Typography.Language);
            if (layout is null || wanted != laidOut)
            {
                (laidOut, layout) = (wanted, TextCache.Current.Layout(Value, Style, wanted.Box, wanted.Language));
                DropPicture();
            }

            return layout;
        }
    }

    public override void Draw(DrawContext context)
    {
        var scale = context.DeviceScale;
        if (Value.Length == 0 || ShownColor.A <= 0 || scale <= 0)
        {
            return;
        }

        var lines = Layout;
        var share = new Vector2((int)Style.Align / 2f, 1 - ((int)Style.VerticalAlign / 2f));
        var corner = Rect.Bounds.At(share) + (lines.Size * (Vector2.UnitY - share));
        shown = scale == shown.Scale ? shown : (scale, Time.Frame);
        var settled = Time.Frame - shown.Since >= FramesToSettle;

        // A text that pops in from nothing is painted at once for the size that it is about to have.
        var atRest = context.State.Canvas is null || settled ? scale : Screen.Width / Screen.Reference.X;
        if (Counts)
        {
            // Nor are new letters painted in every frame while the scale is animated.
            DropPicture();
            TextCache.Current.Glyphs.Draw(context, lines, Style, atRest, corner, ShownColor);
            return;
        }

        if (picture is null || (settled ? MathF.Abs(scale - picture.DeviceScale) > 1e-3f : scale > picture.DeviceScale * MostEnlargement))
        {
            DropPicture();
            picture = TextCache.Current.Lease(lines, Style, MathF.Max(scale, atRest));
        }

        picture.Draw(context, corner, ShownColor);
    }

    protected override void OnDestroy() => DropPicture();

    private void DropPicture()
    {
        if (picture is not null)
        {
            TextCache.Current.Release(picture);
            picture = null;
        }
    }
}
