namespace Tumblewick.Board;

/// <summary>Gives each cell the fall directions that its entry switches on; a cell without an entry lets nothing fall out of it.</summary>
public sealed class AntiGravitation : ILevelExtension
{
    public override void Setup(LevelExtensionInfo entry)
    {
        foreach (var cell in Slot.all.Values)
        {
            var settings = entry.GetSlot(cell.position);
            cell.falling.Clear();
            cell.Guidefalling.Clear();
            if (settings is null)
            {
                continue;
            }

            foreach (var side in Utils.straightSides)
            {
                if (settings[side.ToString()].Bool)
                {
                    cell.falling.Add(side, null);
                    cell.Guidefalling.Add(side, null);
                }
            }

            cell.CulculateFallingSlot();
        }
    }
}
