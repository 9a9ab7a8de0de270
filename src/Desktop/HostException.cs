namespace Tumblewick.Desktop;

/// <summary>The program cannot go on, for a reason that the user can mend. The message is the one line they are shown.</summary>
public sealed class HostException(string message) : Exception(message);
