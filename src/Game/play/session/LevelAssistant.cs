using System.Xml;
using System.Xml.Linq;

namespace Tumblewick.Play;

/// <summary>
/// Reads stage files and keeps the designs of the stages used last (<see cref="DesignCache"/>). The stage preparation edits the
/// cached designs; every session plays a copy.
/// </summary>
public sealed partial class LevelAssistant : ComponentAssistant<LevelAssistant>
{
    private const string StageFile = "Levels/level_{0}";

    /// <summary>The designs read so far, by stage number: the recent ones whole, the star thresholds of the others.</summary>
    public DesignCache dicDesigns { get; } = new();

    /// <summary>The number of stages in the stage table.</summary>
    public int Count => Table_stage_database.Data.Count;

    /// <summary>The cached design of a stage, read from its file on first use.</summary>
    /// <exception cref="KeyNotFoundException">The stage table has no such stage.</exception>
    /// <exception cref="StageFileException">The stage file is missing or unreadable; nothing is cached.</exception>
    public LevelDesign GetDesign(int levelNumber)
    {
        if (dicDesigns.TryGetValue(levelNumber, out var cached))
        {
            return cached;
        }

        var design = Read(levelNumber);
        if (dicDesigns.TryGetStars(levelNumber, out var edited))
        {
            edited.ApplyTo(design);
        }

        return dicDesigns[levelNumber] = design;
    }

    /// <summary>The star thresholds of a stage, as its cached design has them; reading a design for them alone keeps only them.</summary>
    /// <exception cref="KeyNotFoundException">The stage table has no such stage.</exception>
    /// <exception cref="StageFileException">The stage file is missing or unreadable.</exception>
    public StageStars GetStars(int levelNumber)
    {
        if (!dicDesigns.TryGetStars(levelNumber, out var stars))
        {
            var design = Read(levelNumber);
            dicDesigns.RememberStars(levelNumber, design);
            stars = StageStars.Of(design);
        }

        return stars;
    }

    private static LevelDesign Read(int levelNumber)
    {
        var file = StageFile.FormatText(Table_stage_database.Data[levelNumber].LevelID);
        var text = Resources.Text(file) ?? throw new StageFileException($"Stage {levelNumber}: there is no stage file \"{file}\".");
        XElement root;
        try
        {
            root = SafeXml.ParseDocument(text).Root ?? throw new XmlException("The file has no root element.");
        }
        catch (XmlException fault)
        {
            throw new StageFileException($"Stage {levelNumber}: the stage file \"{file}\" is not XML: {fault.Message}", fault);
        }

        return LevelDesign.Deserialize(root);
    }

    /// <summary>The design of the stage table's last stage.</summary>
    public LevelDesign GetLastDesign() => GetDesign(Table_stage_database.Data.Values.Last().stage);

    public void Clear() => dicDesigns.Clear();

    /// <summary>The kit's choice of a stage: a fresh colour seed and its design, once no kit panel moves.</summary>
    public void SelectDesign(int levelNumber)
    {
        if (CPanel.uiAnimation < 1)
        {
            Project.DrawRandomSeed();
            LevelDesign.selected = GetDesign(levelNumber);
        }
    }

    /// <summary>Plays a stage at once, for a developer's test.</summary>
    public void TestLevel(int number)
    {
        LevelDesign.selected = GetDesign(number);
        SessionAssistant.main.StartSession(LevelDesign.selected);
        Preferences.DeleteKey("TestLevel");
    }
}
