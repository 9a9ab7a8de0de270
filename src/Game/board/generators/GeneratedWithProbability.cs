namespace Tumblewick.Board;

/// <summary>The chance of a chip kind at each generator cell, from 0 to 1.</summary>
public sealed class GeneratedWithProbability : GeneratedChipController
{
    public const string keyFormat = "probability_{0}";

    public Dictionary<int2, float> mask { get; } = [];

    public void SetProbabilityMask(int2 position, float probability) => mask[position] = Math.Clamp(probability, 0, 1);

    public float GetMask(int2 position) => mask.GetValueOrDefault(position);

    public override bool CanItBeGenerated(int2 position) => Rng.Play.Value < GetMask(position);
}
