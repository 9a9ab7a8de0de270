namespace Tumblewick.Services;

/// <summary>A kit plug-in as it is stored: the full name of its type, and its fields as JSON.</summary>
public sealed record IntegrationSettings(string TypeName, string Json);
