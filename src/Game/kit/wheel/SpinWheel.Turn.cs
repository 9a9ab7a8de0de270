/*
 * Runs one spin as a routine: press the button, spend a spin, draw the prize, then speed up, hold
 * and brake into the prize's sector. EmitReward grants and saves the prize before the wheel moves,
 * so the motion only shows a settled result. Spin starts Turn only while spinnig is false, so each
 * way out must clear it.
 */
namespace Tumblewick.Play;

public sealed partial class SpinWheel
{
    private const float PressPace = 3;

    /// <summary>
    /// The number of the latest Press; an older one sees that its own differs and ends, so two
    /// never fight over the scale.
    /// </summary>
    private int pressing;

    public IEnumerable<string> GetSoundNames() => ["Tick", "ButtonSuccess", "ButtonFailed"];

    /// <summary>The turn; all its timing is in unscaled time, so a paused game still shows the wheel stopping.</summary>
    private IEnumerator Turn()
    {
        spinnig = true;
        var has = CurrentUser.main[ItemID.spin] > 0;
        sound?.PlayOnUI(has ? "ButtonSuccess" : "ButtonFailed");
        yield return Press(has ? 0.8f : 0.95f, speed: 1);
        StartRoutine(Press(1, speed: has ? 0.2f : 1));
        if (!has)
        {
            notEnoughSpins?.Play();
            spinnig = false;
            yield break;
        }

        CurrentUser.main[ItemID.spin]--;
        ItemCounter.RefreshAll();
        // A wheel without a prize to draw gives the spin back rather than spend it on nothing.
        if (SpinWheelAssistant.main.OrNull()?.EmitReward() is not { } prize)
        {
            CurrentUser.main[ItemID.spin]++;
            ItemCounter.RefreshAll();
            spinnig = false;
            yield break;
        }

        var velocity = 0f;
        // Full speed takes about one second; Min lands on it exactly, which ends the loop.
        while (velocity < spinningMaxVelocity)
        {
            velocity = Math.Min(spinningMaxVelocity, velocity + (spinningMaxVelocity * Time.UnscaledDelta));
            Turning(velocity);
            yield return null;
        }

        for (var held = 0f; held < HoldSeconds; held += Time.UnscaledDelta)
        {
            Turning(velocity);
            yield return null;
        }

        if (wheel.IsAlive())
        {
            // For sector 3 with u = 0 this is -90 + 360 - 1080 = -810. With current brought into 0
            // to 360, the target lies at least 705 degrees below, so the wheel keeps its
            // direction.
            var target = StopAngle(prize.index, Rng.Cosmetic.Range(-0.5f, 0.5f));
            var current = ((wheel.LocalRotation % 360) + 360) % 360;
            while (current != target)
            {
                var delta = Time.UnscaledDelta;
                // The + 1 keeps the speed above zero near the target. Braking starts below 499
                // degrees; wanted then falls by velocity a second, which the limit of velocity + 5
                // can follow.
                var wanted = Math.Min(spinningMaxVelocity, Math.Abs(current - target) + 1);
                velocity = Maths.MoveTowards(velocity, wanted, (velocity + 5) * delta);
                current = Maths.MoveTowards(current, target, velocity * delta);
                wheel.LocalRotation = current;
                Tick(velocity);
                yield return null;
            }

            items.GetValueOrDefault(prize)?.Rewarded(ObjectTag.GetFirst("BottomDeep"));
        }

        // The prize was added at the draw; refreshing sooner would give it away mid-turn.
        ItemCounter.RefreshAll();
        spinnig = false;
    }

    private void Turning(float velocity)
    {
        wheel?.LocalRotation -= velocity * Time.UnscaledDelta;
        Tick(velocity);
    }

    /// <summary>Scales the spin button towards a share of its size; a newer press stops an older one.</summary>
    private IEnumerator Press(float scale, float speed)
    {
        var mine = ++pressing;
        if (spinButton is not { } button)
        {
            yield break;
        }

        var target = Vector2.One * scale;
        while (mine == pressing && button.Owner.LocalScale != target)
        {
            button.Owner.LocalScale = button.Owner.LocalScale.MoveTowards(target, Time.UnscaledDelta * PressPace * speed);
            yield return null;
        }
    }
}
