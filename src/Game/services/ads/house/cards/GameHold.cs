namespace Tumblewick.Services;

/// <summary>Suspends the game under a full-screen ad: its time stands still and the back key does not reach its screens.</summary>
internal sealed class GameHold
{
    private int holders;
    private float timeScale;
    private bool backKey;

    public static GameHold Current => World.State<GameHold>();

    public void Take()
    {
        if (holders++ == 0)
        {
            (timeScale, backKey) = (Time.Scale, UIMgr.Get.BackEventEnable);
            (Time.Scale, UIMgr.Get.BackEventEnable) = (0, false);
        }
    }

    public void Release()
    {
        if (--holders == 0)
        {
            (Time.Scale, UIMgr.Get.BackEventEnable) = (timeScale, backKey);
        }
    }
}
