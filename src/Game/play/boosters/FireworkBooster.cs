namespace Tumblewick.Play;

/// <summary>A rocket climbs over the board and bursts; a strike of the picked colour flies from it to every slot of that colour.</summary>
public sealed class FireworkBooster : IMultipleUseBooster
{
    /// <summary>Where the rocket sets off from, relative to the point where it bursts.</summary>
    private static readonly Vector2 Launch = new(4, 12);

    /// <summary>How far from the board's centre the rocket may burst, on each axis.</summary>
    private const float Scatter = 2;

    public RocketEffect? rocketEffect { get; init; }

    public StrikeEffect? strikeEffect { get; init; }

    public override IEnumerator Logic()
    {
        yield return PickSlot();
        if (!slot.IsAlive())
        {
            yield break;
        }

        var color = slot.color;
        var targets = Accepted.Where(cell => cell.IsAlive() && cell.color == color).ToList();
        var centre = GameCamera.main.IsAlive() ? GameCamera.main.Owner.Position : Vector2.Zero;
        var aim = centre + new Vector2(Rng.Play.Range(-Scatter, Scatter), Rng.Play.Range(-Scatter, Scatter));
        var from = aim;
        if (rocketEffect.IsAlive())
        {
            var rocket = BombKit.Play(rocketEffect, aim - Launch, color, effect => ((StrikeEffect)effect).SetTarget(aim));
            var arrived = false;
            rocket.onReach += () => arrived = true;
            while (!arrived && rocket.IsAlive())
            {
                yield return null;
            }

            from = rocket.Owner.Position;
        }

        foreach (var target in targets)
        {
            if (strikeEffect.IsAlive())
            {
                var strike = BombKit.Play(strikeEffect, from, color, effect => ((StrikeEffect)effect).SetTarget(target.Owner));
                strike.onReach += () => target.HitAndScore();
            }
            else
            {
                target.HitAndScore();
            }
        }

        NextMatchDate();
        slot = null;
        EndMode();
    }

    protected override bool Accepts(Slot slot) => slot.color.IsPhysicalColor();
}
