namespace Tumblewick.Board;

/// <summary>Whether each generator cell may make a chip kind that goals ask for.</summary>
public sealed class GeneratedWithCondition(IGeneratedWithCondition chip) : GeneratedChipController
{
    public const string keyFormat = "condition_{0}";

    public IGeneratedWithCondition chip { get; } = chip;

    public Dictionary<int2, bool> mask { get; } = [];

    public void SetConditionMask(int2 position, bool enable) => mask[position] = enable;

    public bool GetMask(int2 position) => mask.GetValueOrDefault(position);

    public override bool CanItBeGenerated(int2 position) => GetMask(position) && chip.GenerationCondition();
}
