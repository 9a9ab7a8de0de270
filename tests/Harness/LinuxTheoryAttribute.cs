namespace Tumblewick.Tests;

/// <summary>A table of cases that needs Linux: its X server or its device files.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "This test needs Linux.";
}
