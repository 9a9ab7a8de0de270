namespace Tumblewick.Board;

public sealed partial class GameCamera
{
    /// <summary>Shakes the view for a while, each frame around the fitted position. Shakes overlap; the last to end puts it back.</summary>
    public void Shake(float amount, float duration) => StartRoutine(Shaking(amount, duration));

    /// <summary>The pause after a lost stage has opened its popup: about 0.8 s of unscaled time. The field stays where it is.</summary>
    public IEnumerator HideFieldRoutine()
    {
        while (animate)
        {
            yield return null;
        }

        animate = true;
        for (var t = 0f; t < 1; t += (0.5f - Math.Abs(0.5f - t) + 0.05f) * 6 * Time.UnscaledDelta)
        {
            yield return null;
        }

        animate = false;
    }

    private IEnumerator Shaking(float amount, float duration)
    {
        for (var timer = 0f; timer <= duration; timer += Time.Delta)
        {
            Owner.Position = originPos + (Rng.Cosmetic.InsideUnitCircle * amount);
            yield return null;
        }

        Owner.Position = originPos;
    }
}
