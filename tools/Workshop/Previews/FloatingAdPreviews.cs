using Oltar;
using Tumblewick.Ui;

namespace Tumblewick.Workshop;

/// <summary>The floating parcel over a stage: crossing the screen, and waiting in its corner with its reward.</summary>
internal static class FloatingAdPreviews
{
    [Preview("UI_InGame", "floating-ad")]
    private static IEnumerator Crossing()
    {
        yield return StagePreviews.InGame();
        Scenes.Find<UI_FloatingAds>()!.Begin();
        yield return Wait.Seconds(2);
    }

    [Preview("UI_InGame", "floating-ad-caught")]
    private static IEnumerator Caught()
    {
        yield return Crossing();
        var ads = Scenes.Find<UI_FloatingAds>()!;
        ads.OnBtnClick();
        yield return Wait.Until(() => ads.State == UI_FloatingAds.eState.WaitClick);
    }
}
