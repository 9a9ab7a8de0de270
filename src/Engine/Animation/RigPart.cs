namespace Tumblewick.Engine;

/// <summary>One joint of a <see cref="RigModel"/> in its resting pose, with or without a picture.</summary>
/// <param name="Path">Its name after its parent's path, as in "body/arm".</param>
/// <param name="Sprite">The picture's name, in which "{skin}" stands for the rig's skin.</param>
public sealed record RigPart(string Path, string? Sprite = null)
{
    /// <summary>The joint's place in its parent, in pixels.</summary>
    public Vector2 At { get; init; }

    /// <summary>Where the joint lies in the picture, as a share of its size from the lower left; the sprite's own pivot by default.</summary>
    public Vector2? Pivot { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    public float Turn { get; init; }

    /// <summary>Colours this part's picture, and not its children's.</summary>
    public Color Color { get; init; } = Color.White;

    public BlendMode Blend { get; init; }

    /// <summary>Shows, with its children, only while an alpha track says so.</summary>
    public bool Hidden { get; init; }

    /// <summary>
    /// Left out of most rigs that play in a crowd of effects set off at once, as burst particles are: for a large blended picture
    /// that a blast would otherwise draw dozens of times over itself.
    /// </summary>
    public bool Thins { get; init; }

    /// <summary>Parts are drawn by order, and then as they are listed.</summary>
    public int Order { get; init; }
}
