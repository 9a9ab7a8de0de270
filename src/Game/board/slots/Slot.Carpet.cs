namespace Tumblewick.Board;

public partial class Slot
{
    private const string CarpetTemplate = "CarpetTile";

    /// <summary>Whether a carpet lies here.</summary>
    public bool HasCarpet() => modifiers.Exists(modifier => modifier is CarpetTile && modifier.IsAlive());

    /// <summary>Whether the active cell at a place is carpeted.</summary>
    public static bool HasCarpet(int2 position) => allActive.GetValueOrDefault(position) is { } cell && cell.HasCarpet();

    /// <summary>Lays a carpet here, scores it and counts it for the carpet goal.</summary>
    public void OpenCarpet()
    {
        if (HasCarpet() || !FieldAssistant.main.IsAlive() || FieldAssistant.main.Add(ContentUtill.GetPrefab<CarpetTile>(CarpetTemplate)!, this, ItemColor.Unknown) is not { } carpet)
        {
            return;
        }

        SessionInfo.current?.AddScorePoint(this, "GM_Carpet", carpet.Owner.Name, false);
        CarpetGoal.AddCount(carpet);
    }

    /// <summary>
    /// A hit that carries carpet lays it on a cell that it has laid bare: one left empty, or holding a bomb or something on its way out,
    /// and with no layer left over it.
    /// </summary>
    private void SpreadCarpet(HitContext? context)
    {
        if (context is { hasCarpet: true } && !HasCarpet() && IsLastLayer()
            && (GetCurrentContent() is not { } top || top is IBomb || top.destroying))
        {
            OpenCarpet();
        }
    }
}
