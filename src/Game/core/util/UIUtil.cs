namespace Oltar;

/// <summary>Motion arithmetic for the screens.</summary>
public static class UIUtil
{
    /// <summary>One frame of a spring, taken in steps of a millisecond so that the frame rate does not change the motion.</summary>
    public static Vector2 SpringLerp(Vector2 from, Vector2 to, float strength, float deltaTime)
    {
        var milliseconds = (int)MathF.Round(MathF.Min(deltaTime, 1) * 1000);
        for (var i = 0; i < milliseconds; i++)
        {
            from += (to - from) * strength * 0.001f;
        }

        return from;
    }
}
