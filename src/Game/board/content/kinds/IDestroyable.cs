namespace Tumblewick.Board;

/// <summary>A content that a hit can destroy.</summary>
public interface IDestroyable
{
    /// <summary>What a destroying hit answers.</summary>
    int destroyReward { get; }

    bool destroying { get; }

    /// <summary>The kind's own part of the destroying sequence: scores, goal counts, its "Destroying" animation.</summary>
    IEnumerator Destroying();
}
