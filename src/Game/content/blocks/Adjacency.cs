namespace Tumblewick.Content;

/// <summary>The test by which blocks and tiles react to a match beside them.</summary>
public static class Adjacency
{
    /// <summary>The content begins its destruction by a match in a cell that touches the listener's cell by a side, or in it.</summary>
    public static bool IsMatchBeside(this ISlotContent listener, ISlotContent content) =>
        content != listener
        && content.context is { reason: HitReason.Matching }
        && content.slot.IsAlive()
        && listener.slot.IsAlive()
        && content.slot.position.FourSideDistanceTo(listener.slot.position) <= 1;

    /// <summary>Scores a code for the content in its cell.</summary>
    public static void Score(this ISlotContent content, string code, bool direct = false) =>
        SessionInfo.current?.AddScorePoint(content.slot.OrNull(), code, content.Owner.Name, direct);

    /// <summary>Reads a whole-number setting of the stage file, 0 when absent.</summary>
    public static int Number(this SlotContent info, string key) => info.HasParameter(key) ? info[key].Int : 0;

    /// <summary>Writes whole-number settings into the content's element of the stage snapshot, in order.</summary>
    public static void Write(this System.Xml.Linq.XElement xml, params ReadOnlySpan<(string Name, int Value)> values)
    {
        foreach (var (name, value) in values)
        {
            xml.SetAttributeValue(name, value.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Reads whole-number attributes of the snapshot back into the content entry.</summary>
    public static void Read(this SlotContent entry, System.Xml.Linq.XElement xml, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            entry[name].Int = int.Parse((string?)xml.Attribute(name) ?? "0", CultureInfo.InvariantCulture);
        }
    }
}
