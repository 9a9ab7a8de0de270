/*
 * Keeps the latest 200 events in a queue and, given a path, also appends each to a file as one
 * line of JSON. Add drops the oldest entry when the queue is full, stores the new one, has LineOf
 * format it and passes the line to Append. Append moves a full file aside before writing, and
 * turns disk faults into a warning instead of passing them to the caller.
 */
using System.Buffers;
using System.Text.Json;

namespace Tumblewick.Services;

/// <summary>
/// A bounded record of events as JSON lines. A full file becomes the one ".old" file and a new one starts.
/// Without a path, only the latest entries are kept, in memory.
/// </summary>
internal sealed class Journal(string? path, long maxBytes)
{
    private const int RecentCount = 200;

    private readonly Queue<JournalEntry> _recent = new();
    /// <summary>
    /// Set by a failed write and cleared by the next good one, so a run of failures gives a single
    /// warning.
    /// </summary>
    private bool _isFailing;

    /// <summary>The latest entries of this run, oldest first.</summary>
    public IReadOnlyCollection<JournalEntry> Recent => _recent;

    public void Add(string name, IReadOnlyList<KeyValuePair<string, object>> values, string? user = null)
    {
        if (_recent.Count == RecentCount)
        {
            _recent.Dequeue();
        }

        var entry = new JournalEntry(Clock.UtcNow, name, values, user);
        _recent.Enqueue(entry);
        if (path is not null)
        {
            Append(path, LineOf(entry));
        }
    }

    private static ReadOnlySpan<byte> LineOf(JournalEntry entry)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", entry.Time);
            json.WriteString("event", entry.Event);
            if (entry.User is not null)
            {
                json.WriteString("user", entry.User);
            }

            json.WriteStartObject("values");
            foreach (var (key, value) in entry.Values)
            {
                WriteValue(json, key, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        // Disposing the JSON writer has flushed its text into the buffer, so the line break has to
        // come after that block.
        line.Write("\n"u8);
        return line.WrittenSpan;
    }

    private static void WriteValue(Utf8JsonWriter json, string key, object value)
    {
        switch (value)
        {
            case long whole:
                json.WriteNumber(key, whole);
                break;
            // JSON has no number for NaN or infinity, and WriteNumber throws on them, so such
            // values fall through to be written as text.
            case double real when double.IsFinite(real):
                json.WriteNumber(key, real);
                break;
            default:
                json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }

    private void Append(string file, ReadOnlySpan<byte> line)
    {
        try
        {
            // With a limit of 1000 bytes, a file of 950 and a line of 60 would make 1010, so the
            // file is moved first; a sum of exactly 1000 still fits. Where no file exists, the
            // append below creates it.
            if (new FileInfo(file) is { Exists: true } current && current.Length + line.Length > maxBytes)
            {
                File.Move(file, file + ".old", overwrite: true);
            }

            File.AppendAllBytes(file, line);
            _isFailing = false;
        }
        catch (Exception error) when (DataFiles.IsDiskFault(error))
        {
            // A full disk would otherwise warn on every event.
            if (!_isFailing)
            {
                _isFailing = true;
                Log.Warning($"{file} can't be written: {error.Message}");
            }
        }
    }
}
