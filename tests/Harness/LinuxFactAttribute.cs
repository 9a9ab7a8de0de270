namespace Tumblewick.Tests;

/// <summary>A test that needs Linux: its X server or its device files.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "This test needs Linux.";
}
