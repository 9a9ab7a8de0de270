namespace Tumblewick.Services;

// The stand-ins' screens follow with the widget kit, and this file goes then.
internal sealed class HouseBannerView : Component
{
    public static HouseBannerView Show(AdPosition position, Vector2 size) => new SceneObject("HouseBanner").Add(new HouseBannerView());
}

internal static class AwaitingScreens
{
    public static void Show(string screen) => throw new NotSupportedException($"{screen} needs the widget kit.");
}
