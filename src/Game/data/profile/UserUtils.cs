using System.Xml;
using System.Xml.Linq;

namespace Tumblewick.Data;

/// <summary>The kit profile's place in the preferences.</summary>
public static class UserUtils
{
    private const string ProfileKey = "currentUser";
    private const string ChecksumKey = "currentUser@";

    /// <summary>Writes nothing, on purpose: the kit profile lasts for one run.</summary>
    public static void WriteProfileOnDevice(CurrentUser profile)
    {
    }

    /// <summary>The stored profile, or a new one when there is none that passes its checksum and can be read.</summary>
    public static CurrentUser ReadProfileFromDevice()
    {
        var text = Preferences.GetString(ProfileKey);
        if (text.Length == 0 || Preferences.GetString(ChecksumKey) != text.CheckSum().ToString(CultureInfo.InvariantCulture))
        {
            return new CurrentUser();
        }

        try
        {
            return CurrentUser.Deserialize(SafeXml.ParseElement(text));
        }
        catch (Exception fault) when (fault is XmlException or FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            Log.Warning($"The stored kit profile can't be read, so a new one starts. {fault.Message}");
            return new CurrentUser();
        }
    }

    public static void RemoveProfileFromDevice()
    {
        Preferences.DeleteKey(ProfileKey);
        Preferences.DeleteKey(ChecksumKey);
    }
}
