using System.Runtime.CompilerServices;

namespace Tumblewick.Services;

/// <summary>The pair of events that records a rewarded video, named after the screen that asked for it.</summary>
internal static class RewardEvents
{
    public static void Send(Action<bool> callback)
    {
        var screen = OwnerOf(callback).Name;
        Backends.Current.Attribution.Track("Ad_Reward", new Dictionary<string, string> { ["type"] = screen });
        AnalyticsMgr.Get.EventLog("Ad_Video", new AnalyticsParametar("EvenName", screen));
    }

    private static Type OwnerOf(Delegate callback)
    {
        var owner = callback.Target?.GetType() ?? callback.Method.DeclaringType!;

        // A lambda's target is a class that the compiler nests inside the screen's own.
        while (owner.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) && owner.DeclaringType is { } outer)
        {
            owner = outer;
        }

        return owner;
    }
}
