namespace Tumblewick.Board;

/// <summary>Decides, cell by cell, whether a generator may make a chip of one kind.</summary>
public abstract class GeneratedChipController
{
    public abstract bool CanItBeGenerated(int2 position);
}
