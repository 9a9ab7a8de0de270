namespace Tumblewick.Content;

public sealed partial class EggChip
{
    private const int HatchedClockCount = 5;

    /// <summary>Half the eggs hold a bomb, a third each of colour, line and area; the rest an obstacle, a quarter each.</summary>
    public ISlotContent? GetContainContent()
    {
        var name = Rng.Play.Range(0, 2) == 0
            ? Rng.Play.Range(0, 3) switch
            {
                0 => "Cake",
                1 => Rng.Play.Range(0, 2) == 0 ? "HorizontalBomb" : "VerticalBomb",
                _ => "SimpleBomb",
            }
            : Rng.Play.Range(0, 4) switch
            {
                0 => "Bell",
                1 => "Stone",
                2 => "Sandwich",
                _ => nameof(AlarmClockChip),
            };

        // A kind whose template is not part of the game hatches nothing rather than breaking the move.
        if (!slot.IsAlive() || Templates.Find(ContentUtill.Folder + name) is null)
        {
            return null;
        }

        var hatched = FieldAssistant.main.Add(ContentUtill.GetPrefab<ISlotContent>(name)!, slot, ItemColor.Unknown);
        switch (hatched)
        {
            case StackedBlock crate:
                // The crate comes with a single layer and shows just that one; losing the others earns nothing.
                crate.ShowLayers(1);
                break;
            case AlarmClockChip clock:
                clock.SetCountDown(HatchedClockCount);
                clock.firstCount = true;
                break;
        }

        return hatched;
    }
}
