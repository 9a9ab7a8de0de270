namespace Tumblewick.Services;

/// <summary>Why a load failed.</summary>
public sealed record AdFailedEventArgs(string Message);
