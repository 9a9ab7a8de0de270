namespace Tumblewick.Board;

/// <summary>A content that reads its settings: from the stage file when the board is built, or its own way when made in play.</summary>
public interface INeedToBeSetup
{
    void OnSetupByContentInfo(Slot slot, SlotContent info);

    void OnSetup(Slot slot);
}
