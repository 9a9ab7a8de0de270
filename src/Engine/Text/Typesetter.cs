/*
 * Turns marked-up text into glyph runs placed in a box, shrunk no further than the style allows.
 * Set is the way in: under a lock it fills one RichTextKit block span by span, searches for the
 * largest scale that fits and builds the layout from the lines broken for it. Lines are measured
 * and placed at full size; the scale is applied to the measured sizes and handed on in the layout.
 * FitsAt breaks the block anew, so whatever reads its lines depends on the last call.
 */
using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Tumblewick.Engine;

/// <summary>
/// Makes a <see cref="TextLayout"/>. The library shapes the text and breaks its lines; the lines are stacked here, evenly, because
/// the faces of the eight languages disagree widely about their height.
/// </summary>
internal sealed class Typesetter
{
    private const int FittingSteps = 6;

    /// <summary>How far the baseline lies below the middle of a line, as a share of the size: half the height of a capital.</summary>
    private const float BaselineDrop = 0.36f;

    /// <summary>Keeps rounding from breaking a text that was measured to fit exactly.</summary>
    private const float Tolerance = 0.5f;

    /// <summary>The library's shapers are shared by all threads.</summary>
    private static readonly Lock Shapers = new();

    private readonly TextBlock block = new() { FontMapper = Fonts.Shared, Alignment = TextAlignment.Left, EllipsisEnabled = false };
    private readonly TextStyle style;
    private readonly Vector2 box;

    private Typesetter(TextStyle style, Vector2 box)
    {
        this.style = style;
        this.box = new Vector2(Limit(box.X), Limit(box.Y));

        // A side of zero or less sets no limit in that direction.
        static float Limit(float side) => side > 0 ? side + Tolerance : float.PositiveInfinity;
    }

    private Vector2 Size =>
        new(block.Lines.Select(WidthOf).DefaultIfEmpty().Max(), block.Lines.Sum(line => SizeOf(line) * style.LineHeight));

    public static TextLayout Set(string text, TextStyle style, Vector2 box, string language)
    {
        lock (Shapers)
        {
            var setter = new Typesetter(style, box);
            foreach (var span in Markup.Parse(style.Wraps ? LineBreaks.Mark(text) : text, style.Size))
            {
                setter.Add(span, language);
            }

            return setter.Finish(setter.LargestScale());
        }
    }

    /// <summary>
    /// Leaves out trailing spaces, which the library puts in runs of another kind, so that they
    /// neither widen a line nor shift its letters.
    /// </summary>
    private static IEnumerable<FontRun> InkOf(TextLine line) => line.Runs.Where(run => run.RunKind == FontRunKind.Normal);

    private static float WidthOf(TextLine line) => InkOf(line).Sum(run => run.Width);

    /// <summary>
    /// Glyph 0 stands for a character that the font lacks. Clusters count from the start of the
    /// block, hence the subtraction.
    /// </summary>
    private static IEnumerable<string> MissingIn(FontRun run) => Enumerable.Range(0, run.Glyphs.Length)
        .Where(i => run.Glyphs[i] == 0)
        .Select(i => new Rune(run.CodePoints[run.Clusters[i] - run.Start]))
        .Where(rune => !Rune.IsControl(rune))
        .Select(rune => rune.ToString());

    private float SizeOf(TextLine line) => line.Runs.Select(run => run.Style.FontSize).DefaultIfEmpty(style.Size).Max();

    /// <summary>Adds the span in stretches of one font family each.</summary>
    private void Add(TextSpan span, string language)
    {
        Style? current = null;
        foreach (var rune in span.Text.EnumerateRunes())
        {
            // Invisible and control characters keep the family of the character before them, so
            // that they do not split a run.
            var followsNeighbour = current is not null && (LineBreaks.IsInvisible(rune.Value) || Rune.IsControl(rune));
            var family = followsNeighbour ? current!.FontFamily : Fonts.Shared.FamilyFor(Rune.IsControl(rune) ? ' ' : rune.Value, language);
            if (family != current?.FontFamily)
            {
                var color = (span.Color ?? style.Fill).ToSkia();
                current = new Style { FontFamily = family, FontWeight = 700, FontSize = span.Size ?? style.Size, TextColor = color };
            }

            block.AddText(rune.ToString(), current);
        }
    }

    private float LargestScale()
    {
        if (FitsAt(1))
        {
            return 1;
        }

        if (!style.Wraps)
        {
            // Unwrapped lines are the same at every scale, so one division will do: 400 wide in
            // 200.5 gives 0.501, less a thousandth against rounding.
            var room = box / Size;
            return Math.Clamp(MathF.Min(room.X, room.Y) * 0.999f, style.MinScale, 1);
        }

        // Halves the range at each step: from 0.5 to 1, six steps leave 0.5 / 64, about 0.008. If
        // no step fits, the smallest scale is returned and Finish reports the overflow.
        var (low, high) = (style.MinScale, 1f);
        for (var i = 0; i < FittingSteps && low < high; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = FitsAt(middle) ? (middle, high) : (low, middle);
        }

        return low;
    }

    /// <summary>Breaks the lines for that scale.</summary>
    private bool FitsAt(float scale)
    {
        // Widens the box instead of shrinking the letters: at scale 0.5, a box of 200.5 breaks
        // lines at 401.
        block.MaxWidth = style.Wraps && float.IsFinite(box.X) ? box.X / scale : null;
        var size = Size * scale;
        return size.X <= box.X && size.Y <= box.Y && !block.Lines.Skip(1).Any(StartsInsideWord);
    }

    /// <summary>
    /// Makes a wrapped text shrink further rather than tear a word. The first line must be skipped,
    /// as no code point precedes it.
    /// </summary>
    private bool StartsInsideWord(TextLine line) =>
        line.Length > 0 && LineBreaks.SplitsWord(block.CodePoints[line.Start - 1], block.CodePoints[line.Start]);

    /// <summary>
    /// Overflows has to come first: its call breaks the lines for the final scale, which the
    /// members after it read.
    /// </summary>
    private TextLayout Finish(float scale) => new()
    {
        Overflows = !FitsAt(scale),
        Scale = scale,
        SmallestSize = block.Lines.SelectMany(InkOf).Select(run => run.Style.FontSize).DefaultIfEmpty(style.Size).Min() * scale,
        Size = Size * scale,
        LineCount = block.Lines.Count,
        MissingGlyphs = string.Concat(block.Lines.SelectMany(InkOf).SelectMany(MissingIn).Distinct()),
        Runs = PlaceRuns(),
    };

    private List<GlyphRun> PlaceRuns()
    {
        var runs = new List<GlyphRun>();
        var (width, top) = (Size.X, 0f);
        foreach (var line in block.Lines)
        {
            var size = SizeOf(line);
            // At size 48 and line height 1.25, this is 48 * (0.625 + 0.36) = 47.28 below the
            // line's top.
            var baseline = top + (size * ((style.LineHeight / 2) + BaselineDrop));
            var shift = new SKPoint((width - WidthOf(line)) * (int)style.Align / 2, baseline - line.YCoord - line.BaseLine);
            runs.AddRange(InkOf(line).Select(run => new GlyphRun(
                run.Typeface,
                run.Style.FontSize,
                run.Style.TextColor,
                run.Glyphs.ToArray(),
                [.. run.GlyphPositions.Select(position => position + shift)])));
            top += size * style.LineHeight;
        }

        return runs;
    }
}
