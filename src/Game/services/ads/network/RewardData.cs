namespace Tumblewick.Services;

/// <summary>Who is paid for a video and in what, for a network that confirms its rewards.</summary>
public sealed record RewardData(string UserId, string Currency);
