using System.Globalization;

namespace Tumblewick.Engine;

/// <summary>The machine around a world, as far as the game may ask about it or act on it.</summary>
public interface IPlatform
{
    /// <summary>The folder for the player's files, or null when nothing may be written.</summary>
    string? DataFolder { get; }

    /// <summary>A name for this installation that says nothing about its owner.</summary>
    string DeviceId { get; }

    /// <summary>The language that the player has set for the system.</summary>
    CultureInfo Language { get; }

    /// <summary>Whether the developer aids are shown.</summary>
    bool IsDeveloper { get; }

    void OpenUrl(string address);

    void CopyToClipboard(string text);
}
