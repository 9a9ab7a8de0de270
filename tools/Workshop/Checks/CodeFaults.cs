using System.Diagnostics;
using Tumblewick.Bake;

namespace Tumblewick.Workshop;

/// <summary>Faults of content that is written in C#, whose file and line come from a stack trace.</summary>
internal static class CodeFaults
{
    /// <summary>Runs the action, and reports what it throws at the innermost line outside the engine.</summary>
    public static void Try(this BakeContext context, string subject, Action action)
    {
        try
        {
            action();
        }
        catch (Exception thrown)
        {
            var cause = thrown.GetBaseException();
            var frame = new StackTrace(cause, fNeedFileInfo: true).GetFrames()
                .FirstOrDefault(f => f.GetFileName() is not null && f.GetMethod()?.DeclaringType?.Assembly != typeof(World).Assembly);
            context.Fault(frame?.GetFileName() ?? "src", frame?.GetFileLineNumber() ?? 1, $"{subject}: {cause.Message}");
        }
    }
}
