using System.Xml.Linq;

namespace Tumblewick.Services;

/// <summary>A player as the kit knows one: a name, and statistics by stage.</summary>
public class User
{
    public Dictionary<int, LevelStatistic> sessions { get; } = [];
    public string facebookID { get; set; } = "";
    public string name { get; set; } = "";

    /// <summary>The stage after the highest one that has a score.</summary>
    public int level => 1 + sessions.Where(session => session.Value.complete).Select(session => session.Key).DefaultIfEmpty().Max();

    public int GetScore(int stage) => sessions.GetValueOrDefault(stage)?.bestScore ?? 0;

    /// <summary>How a player has fared on one stage.</summary>
    public sealed class LevelStatistic
    {
        public int bestScore { get; set; }
        public int totalCount { get; set; }
        public int successedCount { get; set; }
        public int failedCount { get; set; }
        public int escapedCount { get; set; }

        public bool complete => bestScore > 0;

        /// <exception cref="FormatException">One of the five attributes is missing or no whole number.</exception>
        public static LevelStatistic Deserialize(XElement element) => new()
        {
            bestScore = Number(element, "score"),
            totalCount = Number(element, "total"),
            successedCount = Number(element, "successed"),
            failedCount = Number(element, "failed"),
            escapedCount = Number(element, "escaped"),
        };

        public void Serialize(XElement element)
        {
            element.SetAttributeValue("score", bestScore);
            element.SetAttributeValue("total", totalCount);
            element.SetAttributeValue("successed", successedCount);
            element.SetAttributeValue("failed", failedCount);
            element.SetAttributeValue("escaped", escapedCount);
        }
    }

    protected static int Number(XElement element, string attribute) =>
        (int?)element.Attribute(attribute) ?? throw new FormatException($"<{element.Name}> lacks the attribute '{attribute}'.");
}
