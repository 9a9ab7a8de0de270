/*
 * Builds a tip card whose backdrop, button and back key all end in Dismiss, which reports the card
 * as finished.
 */
namespace Tumblewick.Services;

/// <summary>The house interstitial: a tip that a click anywhere, or the back key, closes.</summary>
public sealed class HouseInterstitialCard : HouseCard
{
    public const string TemplatePath = "Prefabs/Ads/HouseInterstitialCard";

    protected override void Update()
    {
        // GameHold has switched off the back events of UIMgr, so the card has to read the key
        // itself.
        if (Input.BackPressed)
        {
            Dismiss();
        }
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject t)
    {
        var card = t.Add(new HouseInterstitialCard { Body = BuildBody(t, 1090, Tone.Berry) });
        t.GetInChildren<Backdrop>()!.Clickable(card.Dismiss).Sinks = false;
        card.Body.BigButton("btnContinueAd", Words.Key("CONTINUE"), card.Dismiss, width: 520).At(Anchor.Bottom, 0, 175);
    }

    private void Dismiss() => Close(finished: true);
}
