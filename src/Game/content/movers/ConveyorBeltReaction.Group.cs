namespace Tumblewick.Content;

public sealed partial class ConveyorBeltReaction
{
    /// <summary>Belts from a starting belt onwards, the way they carry.</summary>
    public sealed class ConveyorBeltGroup
    {
        public ConveyorBeltGroupType type { get; set; }

        public List<ConveyorBelt> conveyorBelts { get; } = [];
    }
}
