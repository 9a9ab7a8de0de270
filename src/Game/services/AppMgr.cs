/*
 * Starts the managers in order; the flag is set last, so an Init that throws can be run again.
 */
namespace Oltar;

/// <summary>The one-time start of the service managers.</summary>
public sealed class AppMgr : Singleton<AppMgr>
{
    public void Init()
    {
        if (_IsInit)
        {
            return;
        }

        AccountMgr.Get.Init();
        AdvertisingMgr.Get.Init();
        AnalyticsMgr.Get.Init();
        _ = DatabaseMgr.Get;
        SocialMgr.Get._IsInit = true;
        _IsInit = true;
    }
}
