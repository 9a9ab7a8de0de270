/*
 * Fills a tutorial line from ten length-prefixed strings, the codename first and then nine texts.
 */
namespace Tumblewick.Data;

/// <summary>A line of a tutorial's speech bubble. No language selects <see cref="Bahasa"/>.</summary>
public sealed class Table_tutorial_database : TableData<Table_tutorial_database>, ITranslatedRow
{
    public string codename { get; set; } = "";
    public string en { get; set; } = "";
    public string kr { get; set; } = "";
    public string Bahasa { get; set; } = "";
    public string SIMPLIFIED_CN { get; set; } = "";
    public string TRADITIONAL_CN { get; set; } = "";
    public string DEUTSCH { get; set; } = "";
    public string fr { get; set; } = "";
    public string Japanese { get; set; } = "";
    public string Thailand { get; set; } = "";

    /// <summary>
    /// Since the columns are all strings, two reads in the wrong order would raise no error, and
    /// one language would show another's text. A column without text still has to be read, as an
    /// empty string, or the later ones move up by one.
    /// </summary>
    protected override void ReadColumns(BinaryReader reader)
    {
        codename = reader.ReadString();
        en = reader.ReadString();
        kr = reader.ReadString();
        Bahasa = reader.ReadString();
        SIMPLIFIED_CN = reader.ReadString();
        TRADITIONAL_CN = reader.ReadString();
        DEUTSCH = reader.ReadString();
        fr = reader.ReadString();
        Japanese = reader.ReadString();
        Thailand = reader.ReadString();
    }
}
