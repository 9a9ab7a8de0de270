namespace Tumblewick.Services;

/// <summary>Where the kit's friend layer stands with the social network.</summary>
public enum FacebookMode
{
    NA = 0,
    Online = 1,
    Offline = 2,
    Disabled = 3,
    Processing = 4,
}
