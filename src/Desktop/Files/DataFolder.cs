using System.Text;

namespace Tumblewick.Desktop;

/// <summary>The folder with the player's progress and the log, held against other copies of the game until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? hold;

    /// <exception cref="HostException">Another copy of the game is using the folder.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path);

            // The system drops the lock with the process, so a killed game leaves nothing to clear away.
            hold = new FileStream(FileNamed("lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new HostException($"Tumblewick is already running with the data folder {Path}.");
        }
        catch (Exception e) when (AtomicFile.IsDiskFault(e))
        {
            Console.Error.WriteLine($"Progress may not be saved, since {Path} cannot be written to: {e.Message}");
        }
    }

    /// <summary>The platform's place for an application's own files.</summary>
    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    public string Path { get; }

    public string PreferencesFile => FileNamed("preferences.json");

    public string LogFile => FileNamed("log.txt");

    /// <summary>A random name for this installation, made at first use. On a disk that refuses it, it lasts for this run only.</summary>
    public string ReadDeviceId(ILogSink log)
    {
        var file = FileNamed("device-id");
        var fresh = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out var kept))
            {
                return kept.ToString("N");
            }

            AtomicFile.Write(file, Encoding.ASCII.GetBytes(fresh));
        }
        catch (Exception e) when (AtomicFile.IsDiskFault(e))
        {
            log.Write(new LogEntry(LogLevel.Warning, $"The device id cannot be kept: {e.Message}"));
        }

        return fresh;
    }

    public void Dispose() => hold?.Dispose();

    private static bool IsHeldElsewhere(IOException exception)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        return exception.HResult == (OperatingSystem.IsWindows() ? WindowsSharingViolation
            : OperatingSystem.IsMacOS() ? MacWouldBlock
            : LinuxWouldBlock);
    }

    private string FileNamed(string name) => System.IO.Path.Combine(Path, name);
}
