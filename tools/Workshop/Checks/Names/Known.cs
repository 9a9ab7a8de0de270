namespace Tumblewick.Workshop;

/// <summary>A name that the content offers: a picture, a sound recipe or a text row, and where it is written.</summary>
internal sealed record Known(string Kind, string Name, string File, int Line);
