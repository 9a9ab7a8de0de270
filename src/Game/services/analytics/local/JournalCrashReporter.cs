namespace Tumblewick.Services;

/// <summary>Crash reports that go no further than a local journal.</summary>
internal sealed class JournalCrashReporter(Journal journal) : ICrashReporter
{
    private (string Message, string StackTrace) _last;

    public string? CheckDependencies() => null;

    public void Report(string message, string stackTrace)
    {
        // A fault in a per-frame callback repeats sixty times a second, and would push every other report out.
        if (_last == (message, stackTrace))
        {
            return;
        }

        _last = (message, stackTrace);
        journal.Add("exception", [new("version", Util.GetVersionName()), new("message", message), new("stack", stackTrace)]);
    }
}
