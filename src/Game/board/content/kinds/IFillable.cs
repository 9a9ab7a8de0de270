namespace Tumblewick.Board;

/// <summary>A content that fills up to a maximum.</summary>
public interface IFillable
{
    int count { get; set; }

    int max { get; set; }

    /// <summary>The share of the maximum that a count fills, from 0 to 1.</summary>
    float CalcFillAmount(int count);
}
