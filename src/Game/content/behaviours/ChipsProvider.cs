using System.Xml.Linq;

namespace Tumblewick.Content;

/// <summary>Puts chips from a list of templates on the board every few moves, in place of plain chips, as the pearl booster does.</summary>
public sealed class ChipsProvider : IReactionProvider
{
    private const int DeliverySize = 2;
    private const float DeliveryPause = 0.1f;

    public ChipsProvider(IntRange movesPeriod, IntRange chipsCount, IChip[] prefabs)
    {
        this.movesPeriod = movesPeriod;
        this.chipsCount = chipsCount;
        this.prefabs = [.. prefabs];
        moves = URandom.main.Range(movesPeriod);
    }

    /// <summary>For the stage snapshot, which fills it from its element.</summary>
    public ChipsProvider()
    {
    }

    public int moves { get; private set; }

    public IntRange movesPeriod { get; private set; }

    public IntRange chipsCount { get; private set; }

    public List<IChip> prefabs { get; private set; } = [];

    public Func<IEnumerator> GetReactorLogic() => Reaction;

    /// <summary>Delivers so many chips, 0.1 s apart; a negative count draws the number.</summary>
    public IEnumerator AddChips(int count)
    {
        if (count < 0)
        {
            count = URandom.main.Range(chipsCount);
        }

        while (count > 0)
        {
            count--;
            if (prefabs.Count > 0)
            {
                FieldAssistant.main.Add(Rng.Play.Pick(prefabs), (Slot?)null, ItemColor.Unknown);
            }

            yield return Wait.Seconds(DeliveryPause);
        }
    }

    public void Serialize(XElement xml)
    {
        xml.SetAttributeValue("moves", moves.ToString(CultureInfo.InvariantCulture));
        xml.SetAttributeValue("period", movesPeriod.ToString());
        xml.SetAttributeValue("count", chipsCount.ToString());
        xml.SetAttributeValue("prefabs", string.Join(",", prefabs.Select(prefab => prefab.Owner.Name)));
    }

    public void Deserizalie(XElement xml)
    {
        moves = int.Parse(Required(xml, "moves"), CultureInfo.InvariantCulture);
        movesPeriod = IntRange.Parse(Required(xml, "period"));
        chipsCount = IntRange.Parse(Required(xml, "count"));
        prefabs = [.. Required(xml, "prefabs").Split(',').Select(name => ContentUtill.GetPrefab<IChip>(name)).OfType<IChip>()];
    }

    /// <summary>Once per move spent: on the last move of a period, two chips come.</summary>
    private IEnumerator Reaction()
    {
        moves--;
        if (moves > 0)
        {
            yield break;
        }

        moves = URandom.main.Range(movesPeriod);
        yield return AddChips(DeliverySize);
    }

    private static string Required(XElement xml, string name) =>
        (string?)xml.Attribute(name) ?? throw new FormatException($"A chip provider's snapshot lacks \"{name}\".");
}
