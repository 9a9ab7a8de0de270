/*
 * Opens addresses and fills the clipboard through SDL, and carries values fixed when the object is
 * built. A refused request becomes a logged warning and the call returns normally, so the caller
 * is not told. The language is looked up during construction, even when an initializer then sets
 * another.
 */
using System.Globalization;
using static SDL.SDL3;

namespace Tumblewick.Desktop;

/// <summary>The real desktop: its language, its browser and its clipboard.</summary>
public sealed class DesktopPlatform : IPlatform
{
    public string? DataFolder { get; init; }

    public required string DeviceId { get; init; }

    public CultureInfo Language { get; init; } = PreferredLanguage();

    public bool IsDeveloper { get; init; }

    public void OpenUrl(string address)
    {
        // Addresses can come from remote settings, and the system would as readily run a file as show a page.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"'{address}' is not a web or mail address, and was not opened.");
        }
        else if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Warning($"{link} cannot be opened: {SDL_GetError()}");
        }
    }

    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
        {
            Log.Warning($"The clipboard refused the text: {SDL_GetError()}");
        }
    }

    private static unsafe CultureInfo PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        try
        {
            // With no locale listed there is no locales[0] to read.
            if (count == 0)
            {
                return CultureInfo.CurrentUICulture;
            }

            var (language, country) = (PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country));
            // The country may be missing: "de" alone gives "de-", trimmed to "de", while "pt" and
            // "BR" give "pt-BR".
            return CultureInfo.GetCultureInfo($"{language}-{country}".TrimEnd('-'));
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.CurrentUICulture;
        }
        finally
        {
            // The list is the caller's to free on each way out; the strings read from it are
            // managed copies.
            SDL_free(locales);
        }
    }
}
