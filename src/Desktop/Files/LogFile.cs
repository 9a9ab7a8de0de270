using System.Globalization;
using System.Text;

namespace Tumblewick.Desktop;

/// <summary>
/// The log on disk. A full file replaces the one older file, so the two never take much more than twice the limit.
/// When the disk refuses, lines go to the error stream instead.
/// </summary>
internal sealed class LogFile(string path, long limit = 1 << 20) : ILogSink, IDisposable
{
    private readonly Lock writing = new();
    private FileStream? stream;

    public void Write(LogEntry entry)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}\n");
        lock (writing)
        {
            try
            {
                Append(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception e) when (AtomicFile.IsDiskFault(e))
            {
                Console.Error.Write(line);
            }
        }
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    private void Append(byte[] line)
    {
        stream ??= Open();
        if (stream.Length + line.Length > limit)
        {
            Dispose();
            File.Move(path, Path.ChangeExtension(path, ".old.txt"), overwrite: true);
            stream = Open();
        }

        stream.Write(line);
    }

    // Unbuffered, so that the last lines before a crash are there.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
