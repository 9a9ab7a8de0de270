/*
 * Holds a tutorial step's pause length, kept as invariant-culture text so that 2.5 reads back
 * alike under any system language.
 */
using System.Xml.Linq;

namespace Tumblewick.Play;

/// <summary>Waits so many seconds of game time, written as the element's text.</summary>
public sealed class ActionDelay : ActionInfo
{
    public float duration { get; set; }

    public override void Serialize(XElement xml) => xml.Value = duration.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Empty or non-numeric text throws a FormatException; there is no default here.
    /// </summary>
    public override void Deserialize(XElement xml) => duration = float.Parse(xml.Value.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture);

    public override IEnumerator Logic()
    {
        yield return Wait.Seconds(duration);
    }

    public override string GetDetails() => $"{duration.ToString(CultureInfo.InvariantCulture)} s";
}
