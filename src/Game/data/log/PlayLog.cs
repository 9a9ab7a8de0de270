namespace Tumblewick.Data;

/// <summary>
/// The record of one played stage, kept as a line of a CSV file for judging stages. The level rule fills it and has it written.
/// </summary>
/// <param name="starCount">Answers the stars of the stage being played.</param>
public sealed class PlayLog(Func<int> starCount)
{
    /// <summary>The header line of a log file.</summary>
    public const string Column = "stage,result,pre_item,ingame_item,socre,playtime,mission1_type,mission1,mission2_type,mission2,"
        + "mission3_type,mission3,mission4_type,mission4,gauge,moves,star\n";

    public int stage { get; set; }
    public bool result { get; set; }
    public List<eItemType> preItem { get; } = [];
    public List<eItemType> InGameItem { get; } = [];
    public int score { get; set; }
    public string mission1Type { get; set; } = "";
    public int mission1 { get; set; }
    public string mission2Type { get; set; } = "";
    public int mission2 { get; set; }
    public string mission3Type { get; set; } = "";
    public int mission3 { get; set; }
    public string mission4Type { get; set; } = "";
    public int mission4 { get; set; }
    public int gauge { get; set; }
    public int moves { get; set; }
    public bool UseInGameAds { get; set; }
    public DateTime BeginTime { get; set; }
    public DateTime EndTime { get; set; }

    /// <summary>The names of the pre-stage boosters, each followed by a blank. Sorts <see cref="preItem"/>.</summary>
    public string pre_Item
    {
        get
        {
            preItem.Sort();
            return NamesOf(preItem);
        }
    }

    /// <summary>The names of the boosters spent in the stage, in order of use, each followed by a blank.</summary>
    public string ingame_useitem => NamesOf(InGameItem);

    /// <summary>The seconds of play.</summary>
    public string playTime => (EndTime - BeginTime).TotalSeconds.ToString("G15", CultureInfo.InvariantCulture);

    public string star => starCount().ToString(CultureInfo.InvariantCulture);

    /// <summary>Empties the record for a new stage.</summary>
    public void Initialize()
    {
        stage = score = gauge = moves = 0;
        result = UseInGameAds = false;
        preItem.Clear();
        InGameItem.Clear();
        mission1Type = mission2Type = mission3Type = mission4Type = "";
        mission1 = mission2 = mission3 = mission4 = 0;
        BeginTime = EndTime = DateTime.MinValue;
    }

    /// <summary>The record's line, with its line break.</summary>
    public override string ToString()
    {
        object[] cells =
        [
            stage, result, pre_Item, ingame_useitem, score, playTime, mission1Type, mission1, mission2Type, mission2,
            mission3Type, mission3, mission4Type, mission4, gauge, moves, star,
        ];
        return string.Join(',', cells.Select(cell => Quoted(Convert.ToString(cell, CultureInfo.InvariantCulture) ?? ""))) + "\n";
    }

    /// <summary>Appends the line to Log/NAME.csv in a data folder; a new file gets the header first.</summary>
    /// <returns>False when the file can't be written, which is no reason to stop playing.</returns>
    public bool AppendTo(string dataFolder, string fileName)
    {
        var folder = Path.Combine(dataFolder, "Log");
        var file = Path.Combine(folder, Path.GetFileName(fileName + ".csv"));
        try
        {
            Directory.CreateDirectory(folder);
            File.AppendAllText(file, File.Exists(file) ? ToString() : Column + ToString());
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string NamesOf(List<eItemType> items) => string.Concat(items.Select(item => $"{item} "));

    private static string Quoted(string cell) => cell.AsSpan().ContainsAny(",\"\r\n") ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell;
}
