namespace Tumblewick.Services;

/// <summary>How a request about a saved game ended. The player is shown these names.</summary>
public enum SavedGameStatus
{
    Success,
    TimeoutError,
    InternalError,
    AuthenticationError,
    BadInputError,
}
