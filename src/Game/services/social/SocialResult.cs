namespace Tumblewick.Services;

/// <summary>A social network's answer to a sign-in or a share.</summary>
public sealed record SocialResult(string RawResult, string Error = "", bool Cancelled = false)
{
    public bool IsSuccess => Error.Length == 0 && !Cancelled && RawResult.Length > 0;
}
