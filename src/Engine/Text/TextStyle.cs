namespace Tumblewick.Engine;

/// <summary>How a text is set. Styles are immutable: vary one with <c>with</c>.</summary>
public sealed record TextStyle
{
    /// <summary>In reference pixels.</summary>
    public float Size { get; init; } = 48;

    public Color Fill { get; init; } = Color.White;

    public Color Outline { get; init; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, as a share of <see cref="Size"/>.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far a shadow in the outline's colour falls below the letters, as a share of <see cref="Size"/>.</summary>
    public float ShadowDrop { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    public TextAlign VerticalAlign { get; init; } = TextAlign.Center;

    /// <summary>Whether lines break at the box's edge. They always break at a line feed.</summary>
    public bool Wraps { get; init; }

    /// <summary>The smallest share of its size to which the text shrinks in order to fit; 1 never shrinks.</summary>
    public float MinScale { get; init; } = 0.5f;

    /// <summary>The height of a line, as a share of its largest letters' size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color fill) => this with { Fill = fill };

    public TextStyle Aligned(TextAlign align, TextAlign vertical = TextAlign.Center) =>
        this with { Align = align, VerticalAlign = vertical };
}
