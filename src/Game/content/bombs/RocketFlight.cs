namespace Tumblewick.Content;

/// <summary>
/// The homing path of a rocket: straight up for its launch, then ever faster while it turns onto its target, and put there once
/// its homing parameter reaches 3, whatever its path. Speeds are world units per frame, since rockets advance by the fixed step.
/// </summary>
internal static class RocketFlight
{
    private const float Arrival = 0.2f;
    private const float SpeedUpFrom = 1.1f;
    private const float GiveUpAt = 3;

    public static IEnumerator Fly(SceneObject rocket, Vector2 target, float moveSpeed, float rotSpeed, float launchTime, bool turnLeft)
    {
        rocket.Rotation = 0;
        for (var t = 0f; t < launchTime; t += Time.Delta)
        {
            rocket.Position += Up(rocket) * moveSpeed;
            yield return null;
        }

        var from = turnLeft ? 0 : -360;
        for (var t = 0f; Vector2.Distance(rocket.Position, target) > Arrival;)
        {
            if (t >= GiveUpAt)
            {
                rocket.Position = target;
                yield return null;
                continue;
            }

            rocket.Position += Up(rocket) * (t < SpeedUpFrom ? moveSpeed : moveSpeed * t);
            var to = target - rocket.Position;
            var heading = MathF.Atan2(to.X, to.Y) * 57.29578f;
            heading = heading < 0 ? heading + 360 : heading;
            t += rotSpeed * Time.Delta;
            rocket.Rotation = from + ((-heading - from) * Maths.Clamp01(t));
            yield return null;
        }
    }

    /// <summary>Whether a rocket at this point turns left: it is in the left half of the active area.</summary>
    public static bool TurnsLeft(Vector2 point)
    {
        var area = SessionInfo.current!.activeArea;
        return point.X < (area.left + (area.width * 0.5f)) * Project.main.slot_offset;
    }

    /// <summary>Lifts whatever is drawn below the rocket over the board while it flies.</summary>
    public static void Lift(SceneObject rocket)
    {
        foreach (var renderer in rocket.GetAllInChildren<Renderer>())
        {
            if (renderer.SortingLayer == SortingLayers.Chips)
            {
                renderer.SortingLayer = SortingLayers.UI;
            }

            renderer.SortingOrder += 6;
        }
    }

    private static Vector2 Up(SceneObject rocket) => Vector2.UnitY.Rotated(rocket.Rotation);
}
