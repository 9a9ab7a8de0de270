namespace Tumblewick.Services;

/// <summary>How the showing of a placement ended.</summary>
public enum ShowResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
