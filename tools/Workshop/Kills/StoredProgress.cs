using Tumblewick.Data;

namespace Tumblewick.Workshop;

/// <summary>How far the stored record of a data folder has come, as the next start of the game would find it.</summary>
internal sealed record StoredProgress(int Cleared, int Failures, int Stars)
{
    public static readonly StoredProgress None = new(0, 0, 0);

    /// <summary>
    /// Whether this record is the earlier one or a later one. A clear sets its stage's losses back to nought, so losses may only
    /// shrink when more stages are cleared.
    /// </summary>
    public bool IsAtLeast(StoredProgress earlier) =>
        Stars >= earlier.Stars && (Cleared > earlier.Cleared || (Cleared == earlier.Cleared && Failures >= earlier.Failures));

    /// <summary>
    /// Reads a copy of the folder's preferences and settings, so that the game's own code reads them and nothing is written back.
    /// A record that can't be read, or a warning or error while reading, is a problem.
    /// </summary>
    public static (StoredProgress Progress, IReadOnlyList<string> Problems) Read(string dataFolder)
    {
        var copy = Directory.CreateTempSubdirectory("tumblewick-record-");
        try
        {
            foreach (var name in (string[])["preferences.json", "services.json"])
            {
                if (File.Exists(Path.Combine(dataFolder, name)))
                {
                    File.Copy(Path.Combine(dataFolder, name), Path.Combine(copy.FullName, name));
                }
            }

            var setup = new WorldSetup
            {
                Preferences = new PreferenceStore(Path.Combine(copy.FullName, "preferences.json")),
                Platform = new HeadlessPlatform { DataFolder = copy.FullName },
            };
            using var host = new HeadlessHost(setup);
            host.World.Enter();
            var record = UserData.Current;
            var progress = new StoredProgress(
                record.Stage.Count(stage => stage.Value), record.StageFailCount?.Values.Sum() ?? 0, record.GetStarSum());
            var problems = host.Log.Entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message).ToList();
            return (progress, problems);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    public override string ToString() => $"{Cleared} cleared, {Failures} lost, {Stars} stars";
}
