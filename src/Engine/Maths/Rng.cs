namespace Tumblewick.Engine;

/// <summary>The current world's two random streams. They are apart so that a change of looks or sound never changes a game.</summary>
public static class Rng
{
    /// <summary>For everything that decides what happens.</summary>
    public static RandomStream Play => World.Current.PlayRandom;

    /// <summary>For what is only seen or heard.</summary>
    public static RandomStream Cosmetic => World.Current.CosmeticRandom;
}
