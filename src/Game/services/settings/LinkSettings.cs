namespace Tumblewick.Services;

/// <summary>The addresses that buttons lead to. A button whose address is null is hidden.</summary>
public sealed class LinkSettings
{
    public string? MoreGames { get; set => field = Cleaned(value); }

    /// <summary>The mail address that support messages go to.</summary>
    public string? Support { get; set => field = Cleaned(value); }

    public string? StorePage { get; set => field = Cleaned(value); }

    /// <summary>
    /// The address of a friend's public picture on the social network, with "{id}" where the friend's id goes. Without one, no
    /// picture is downloaded and avatars keep their default.
    /// </summary>
    public string? ProfilePicture { get; set => field = Cleaned(value); }

    /// <summary>The link that the player shares; the store page unless one is given.</summary>
    public string? Share { get => field ?? StorePage; set => field = Cleaned(value); }

    private static string? Cleaned(string? address) => string.IsNullOrWhiteSpace(address) ? null : address.Trim();
}
