namespace Tumblewick.Data;

/// <summary>The columns that the text and tutorial tables share, each in its own order.</summary>
public interface ITranslatedRow
{
    string codename { get; set; }
    string en { get; set; }
    string kr { get; set; }
    string fr { get; set; }
    string SIMPLIFIED_CN { get; set; }
    string TRADITIONAL_CN { get; set; }
    string DEUTSCH { get; set; }
    string Japanese { get; set; }
    string Thailand { get; set; }
}
