namespace Tumblewick.Content;

/// <summary>What a <see cref="RenderEffect"/> keeps its object upright against. The world is flat, so none of them tilts it.</summary>
public enum RenderBillBoardType
{
    /// <summary>The camera.</summary>
    Normal,

    /// <summary>The camera too.</summary>
    Horizontal,

    /// <summary>The world.</summary>
    Vertical,
}
