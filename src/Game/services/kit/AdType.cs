namespace Tumblewick.Services;

/// <summary>The kinds of ad that a plug-in of the kit's hub can show.</summary>
[Flags]
public enum AdType
{
    Regular = 1,
    Rewarded = 2,
}
