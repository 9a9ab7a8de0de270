namespace Tumblewick.Play;

/// <summary>While the tutorial's Morbrook is on, the in-stage display's own Morbrook steps aside, so that only one of him shows.</summary>
public sealed class StandIn : Component
{
    protected override void OnEnable() => SetStageMorbrook(false);

    protected override void OnDisable() => SetStageMorbrook(true);

    private static void SetStageMorbrook(bool shown)
    {
        if (UITemplate<GameUI>.Get.CurrentUI is UI_InGame display && display.IsAlive() && display.spineCharacter.IsAlive())
        {
            display.spineCharacter.Owner.SetActive(shown);
        }
    }
}
